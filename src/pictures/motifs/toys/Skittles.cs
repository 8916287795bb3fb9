/*
 * Sets up three pins in differing paints, the front one last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Skittles : Motif
{
    public override void Draw(Pen p)
    {
        var paints = p.Dice.Shuffled<Colour>(Brights);
        p.Shadow(80);
        foreach (var (i, x) in new[] { -48, 48, 0 }.Index())
        {
            // The frame closes after each pass, so offsets don't add up. The first two pins stand
            // 6 higher, as if farther back.
            using var pin = p.At(x, i < 2 ? -6 : 0);
            p.Fill(Svg("M-1-150C26-150 20-120 12-106C34-70 32-30 18 1H-1Z").Mirrored(), paints[i]).With(Box(-30, -110, 60, 7) | Box(-30, -97, 60, 7), Cream).Round();
        }
    }
}
