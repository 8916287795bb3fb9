/*
 * Draws the hare facing right, with feet, body and tail measured from the ground and the head in a
 * tilted frame above the shoulder.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown hare that has hopped down into the light, ears up and curious.</summary>
internal sealed class CavernHare : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick<Colour>(0xB08050, 0x9A7050, 0xC09060);
        p.Shadow(80);
        p.Fill(Oval(-40, -20, 30, 16), fur.Darker(0.1f));
        p.Fill(Svg("M-70-10C-90-70-40-110 10-100C40-94 50-50 40-10Z"), fur).With(Oval(20, -40, 20, 28), fur.Lighter(0.3f)).Model();
        // The tail follows the body so that its white stays on top where their edges meet.
        p.Fill(Circle(-80, -50, 14), White);
        p.Fill(Oval(30, -4, 24, 8), fur.Darker(0.15f));
        using (p.At(36, -110, 10))
        {
            p.Both(() => p.Fill(Leaf(-4, -20, -10, -110, 16) | Leaf(8, -20, 20, -104, 14), fur.Darker(0.05f)).With(Leaf(8, -30, 18, -96, 6), Pink));
            // The face is drawn after the ears and covers their roots at y -20.
            p.Fill(Oval(0, 0, 30, 26), fur).Shade(0.15f);
            p.Eye(12, -6, 5);
            p.Fill(Circle(28, 4, 4), Pink.Darker(0.2f));
        }
    }
}
