/*
 * Paints three rolls side by side, their colours taken from the front of one shuffle rather than
 * picked separately, so no entry of Brights is used twice.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RolledCarpets : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        foreach (var (i, wool) in p.Dice.Shuffled<Colour>(Brights).Take(3).Index())
        {
            var tall = p.Dice.Between(150, 200);
            // Tilts run -5, 0 and 5, and the placement ends with each pass, so they do not add up.
            using var lean = p.At(i * 40 - 40, 0, i * 5 - 5);
            p.Fill(Box(-21, -tall, 42, tall, 8), wool).Lines("M-21-24H21M-21-124H21", Gold, 8).With(Star(0, -74, 30, 14, 4), Cream).Round();
            p.Fill(Oval(0, 4 - tall, 21, 9), wool.Lighter(0.4f)).Lines(Oval(0, 4 - tall, 11, 4), wool.Darker(), 3);
        }
    }
}
