/*
 * Draws the loaded trolley on the right and then the porter on the left, with the handle between
 * them. Skin and shirt are picked, while the cases keep fixed colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A porter in a flowered shirt pushing a trolley stacked with suitcases.</summary>
internal sealed class WarmDockPorter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, shirt) = (d.Pick(Wood, Bark.Mix(Wood, 0.4f), Peach), d.Pick(Coral, Teal, Lemon));
        p.Shadow(110);
        p.Fill(Box(20, -14, 150, 10, 4), Slate).Round();
        p.Fill(Circle(40, 0, 10) | Circle(150, 0, 10), Ink).With(Circle(40, 0, 4) | Circle(150, 0, 4), Steel);
        // The cases are stacked by arithmetic: the lower two end at the deck, -14, and each upper
        // one ends where its support begins, as -120 + 50 = -70. Change a height and the case
        // above must move too.
        foreach (var (x, y, w, h, c) in new[] { (30f, -70f, 80f, 56f, Brick), (110, -60, 56, 46, Navy), (40, -120, 60, 50, Gold), (100, -104, 50, 44, Teal) })
        {
            p.Fill(Box(x, y, w, h, 6), c).With(Box(x + w / 2 - 10, y - 8, 20, 8, 3), c.Darker(0.3f)).With(Box(x, y + h / 2 - 3, w, 6), c.Lighter(0.3f)).Round(0.3f);
        }

        p.Stroke("M20-14L0-110", Slate, 5);
        p.Fill(Line(-30, -100, -40, -4).Limb(12, 10) | Line(-10, -100, -4, -4).Limb(12, 10), Navy.Mix(Slate, 0.3f));
        // The remainder gives the column and the division the row, so spot 4 lands at (-22, -136).
        p.Fill(Svg("M-44-190C-50-160-48-120-42-96H0C4-120 2-160-4-190Z"), shirt).With(Many(6, i => Circle(-36 + i % 3 * 14, -176 + i / 3 * 40, 5)), White.Alpha(0.8f)).Shade(0.1f).Shine(0.04f);
        p.Fill(Curve(-6, -176, 10, -140, 2, -110).Limb(9, 8), skin);
        p.Fill(Circle(-22, -206, 17), skin).Shade(0.08f);
        p.Fill(Oval(-22, -218, 24, 6) | Svg("M-38-218C-38-236-6-236-6-218Z"), Straw).With(Box(-38, -224, 32, 4), Red);
        p.Fill(Circle(-12, -206, 1.8f), Ink);
    }
}
