/*
 * Paints a water lily whose stalk length decides its setting and movement: zero or less gives a
 * floating pad, more gives a stem rising from a ring on the water. The flower is then layered from
 * back petals through stamens to front petals by the local function Petals.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A water lily from the side: on its pad, or raised on a stalk.</summary>
internal sealed class PondLily(float stalk = 0) : Motif
{
    public override Movement Movement => stalk > 0 ? Movement.Sway : Movement.Bob;

    public static Colour Petal(Dice dice) => dice.Pick<Colour>(0xF2709C, 0xF58FB0, 0xB07FE0, 0xFBC94A, 0xF5836B, 0xDD4F8E);

    public override void Draw(Pen p)
    {
        var (petal, spread) = (Petal(p.Dice), p.Dice.Between(0.75f, 1.05f));
        if (stalk > 0)
        {
            p.Stroke(Oval(0, 0, 30, 7), White.Alpha(0.4f), 2.5f);
            p.Stroke(Curve(0, 0, -9, -stalk / 2, 0, -stalk), Green.Darker(0.1f), 9);
        }
        else
        {
            LilyPad.Float(p, 0.3f);
        }

        // Moves the origin to the stem's top, so one set of petal coordinates serves both
        // settings.
        using var bloom = p.At(0, -stalk);
        Petals(petal.Darker(0.12f), 96, -58, 58, -30, 30, 0);
        p.Fill(Many(9, i => (Box(-2, -58, 4, 50) | Circle(0, -60, 4.5f)).Turned(i * 9 - 36)), Lemon.Exact);
        Petals(petal, 86, -80, 80, -50, 50);
        Petals(petal.Lighter(0.15f), 54, -32, 32, 0);
        p.Halo(0, -52, 58);

        void Petals(Colour colour, float length, params ReadOnlySpan<float> angles)
        {
            foreach (var angle in angles)
            {
                // Each turn ends with its pass, so angles do not add up. Spread scales them: 80
                // becomes 60 at 0.75.
                using var turn = p.At(0, 2, angle * spread);
                p.Fill(Leaf(0, 4, 0, -length, 38), Down(colour.Lighter(0.65f), colour, colour.Darker(0.1f))).Lines(Line(0, 0, 0, -length * 0.6f), White.Alpha(0.3f), 1.5f);
            }
        }
    }
}
