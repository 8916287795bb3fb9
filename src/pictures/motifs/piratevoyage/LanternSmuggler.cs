/*
 * Paints legs, then the sack, then the coat over its inner edge, and finishes with arms, lantern
 * and head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A smuggler tiptoeing along the ledge with a sack over one shoulder and a lantern held high.</summary>
internal sealed class LanternSmuggler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, skin, scarf) = (d.Pick(Forest, Plum, Navy.Lighter(0.15f), Brick), d.Pick(Buccaneers.Skins), d.Pick(Gold, Red, Teal));
        p.Shadow(70);
        // Each entry gives the hip's x, the stride and how far the foot is raised. The second leg
        // has its knee at (24, -60), its ankle at (36, -28) and its boot at y -16, while the first
        // boot stays flat on the ledge.
        foreach (var (x, swing, lift) in new[] { (-12f, -26f, 0f), (12f, 24f, 16f) })
        {
            p.Fill(Curve(x, -110, x + swing * 0.5f, -60, x + swing, -12 - lift).Limb(20, 16), Bark.Lighter(0.1f)).Round(0.2f);
            p.Fill(Svg("M-10 0V-20Q-10-28 0-28Q10-28 10-18Q20-12 22 0Z").Moved(x + swing, -lift), Ink.Lighter(0.1f)).Shine(0.2f);
        }

        p.Fill(Puff(-54, -230, 44, 50, 7, d), Straw.Darker(0.1f)).Lines("M-40-276Q-30-264-20-276", Bark, 3).Shade(0.2f);
        p.Fill("M-30-226H30L38-100H-38Z", coat).With(Box(-38, -130, 76, 12), Bark).Shade(0.18f).Shine(0.05f);
        p.Arm(-24, -214, -40, -240, -36, -262, coat, skin, 15);
        p.Arm(24, -214, 56, -240, 66, -290, coat, skin, 15);
        // The handle rises from just above the hand at (66, -290) to the lantern's base at -310;
        // hand, handle, box and halo share x 66.
        p.Stroke("M66-296V-310", Ink, 2);
        p.Fill(Box(54, -346, 24, 36, 5), Outward(Cream.Exact, Lamplight, Orange.Exact)).Lines(Box(54, -346, 24, 36, 5), Ink, 3);
        p.Halo(66, -328, 110);
        // This frame lasts until Draw returns, so face and bandana tilt together.
        using var head = p.At(6, -254, d.Near(8, 5));
        p.Face(0, 0, skin, 28, patch: d.Chance(0.5f), beard: d.Chance() ? Bark : null);
        p.Bandana(0, -6, scarf, 0.95f);
    }
}
