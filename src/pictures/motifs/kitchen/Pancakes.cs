/*
 * Stacks five pancakes on a plate from the bottom up, so each covers part of the one below, then
 * adds syrup, butter and fruit on the topmost.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pancakes : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Fill(Oval(0, -14, 102, 21), p.Dice.Pick(Blue, Teal, Coral)).With(Oval(0, -17, 88, 14), Cream);
        for (var i = 0; i < 5; i++)
        {
            // One roll per pancake is stored because both ovals need the same sideways offset.
            var x = p.Dice.Near(0, 4);
            p.Fill(Oval(x, -26 - i * 15, 72, 18), Straw.Lighter(0.2f)).With(Oval(x, -32 - i * 15, 71, 16), HomeDetails.Crust).Round(0.2f);
        }

        p.Fill("M-50-94C-40-110 44-110 52-92Q50-84 42-82V-54q-6 10-12 0V-76Q14-72 4-76V-38q-7 11-14 0V-74Q-48-78-50-94Z", Brick.Darker(0.15f)).Shine();
        p.Fill(Box(-24, -112, 30, 17, 4), Lemon).Shade();
        p.Berry(22, -108);
        p.Berry(-76, -18);
        p.Fill(Circle(62, -10, 8) | Circle(78, -16, 8) | Circle(-36, -98, 7), Navy).Shine();
        p.Vapour(-6, -120, 0.7f);
    }
}
