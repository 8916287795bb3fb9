/*
 * Paints the bundled stalks, then loose leaves and a cob, and ties the band over the stalks near
 * the end. Husk and tie colours are rolled once and shared by the later parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shock of dried cornstalks, bound at the waist, with a cob or two still on.</summary>
internal sealed class CornStook : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (husk, tie) = (NightTouches.Straw.Mix(Wood, d.Between(0.1f, 0.3f)), d.Pick(Red, Teal, Orange, Violet));
        p.Shadow(74);
        // The first set of lines gathers from 15 apart at the foot to 3 at the waist; the second
        // opens from 4 to 12 above it.
        p.Fill("M-66 0L-22-150L-50-250L-20-236L-6-300L8-240L34-270L26-150L70 0Z", husk.Darker(0.12f))
            .Lines(Many(9, i => Line(-60 + i * 15, 0, -12 + i * 3, -150)) | Many(7, i => Line(-14 + i * 4, -150, -40 + i * 12, -250)), husk.Darker(0.35f), 3)
            .Shade(0.2f).Shine(0.05f);
        foreach (var (x, y, tip, tipY) in new[] { (-10f, -170f, -74f, -200f), (10f, -180f, 80f, -226f), (0f, -120f, -84f, -90f), (0f, -110f, 76f, -70f) })
        {
            p.Fill(Leaf(x, y, tip, tipY, 16, 8), husk).Lines(Line(x, y, tip, tipY), husk.Darker(0.3f), 2).Shade(0.2f);
        }

        using (p.At(-40, -104, -26))
        {
            // Kernels alternate between x -5 and 5 while stepping down by 5, forming two staggered
            // columns.
            p.Fill(Oval(0, 0, 13, 34), Gold.Mix(Orange, 0.3f)).With(Many(12, i => Circle(i % 2 * 10 - 5, -27 + i * 5, 4.2f)), Gold.Lighter(0.2f)).Shade(0.2f);
            p.Fill(Leaf(0, 34, -16, -18, 8) | Leaf(0, 34, 16, -12, 8), husk.Lighter(0.1f));
        }

        p.Fill(Box(-28, -160, 56, 16, 5), tie).Shade(0.3f);
        p.Fill(Leaf(0, -152, -24, -128, 8) | Leaf(0, -152, 22, -126, 8), tie);
    }
}
