/*
 * Paints one of two shells on a roll of the dice, a ribbed scallop with a tilt or a whelk with an
 * open mouth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A scallop or a whelk.</summary>
internal sealed class Seashell : Motif
{
    public override void Draw(Pen p)
    {
        var colour = p.Dice.Pick(Pink, Coral.Lighter(0.2f), Violet.Lighter(0.2f), Teal.Lighter(0.25f), Orange);
        p.Shadow(70);
        if (p.Dice.Chance())
        {
            using var tilt = p.At(0, -4, p.Dice.Near(0, 20));
            p.Fill(Box(-30, -22, 60, 24, 8), colour.Darker(0.15f));
            // Ribs run from the outside in, so the middle one lies on top; at 16 degrees each they
            // span -48 to 48. Even ribs are lighter, and -3 % 2 is -1, which counts as odd.
            foreach (var rib in new[] { -3, 3, -2, 2, -1, 1, 0 })
            {
                p.Fill(Svg("M0 0L-19-104C-18-132 18-132 19-104Z").Turned(rib * 16), Down(colour.Lighter(rib % 2 == 0 ? 0.4f : 0.1f), colour)).Shade(0.14f, 0.15f);
            }
        }
        else
        {
            p.Fill(Blob(-96, -62, -50, -78, 0, -100, 56, -88, 90, -24, 40, 0, -14, -10, -56, -42), colour)
                .Lines("M-62-80Q-50-60-62-36M-30-94Q-12-56-32-16M6-104Q30-56 2-4", Cream, 8).Model();
            p.Fill(Oval(54, -38, 20, 33).Turned(-20, 54, -38), Peach.Lighter()).With(Oval(57, -36, 13, 25).Turned(-20, 54, -38), Plum);
        }
    }
}
