/*
 * Paints the scroll and desk first, then the painter over them, so that the sleeve crosses in
 * front. Only the robe colour varies.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painter kneeling at a low desk, brushing mountains onto a hanging scroll.</summary>
internal sealed class ScrollPainter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(Teal, Violet, Coral, Navy.Lighter(0.2f));
        p.Shadow(110);
        p.Fill(Box(30, -230, 100, 10, 4) | Box(30, -60, 100, 10, 4), Bark);
        p.Fill(Box(38, -220, 84, 160), Cream).With(Svg("M40-100L64-170L80-130L96-190L120-100Z"), Ink.Alpha(0.5f)).With(Circle(100, -196, 9), Red);
        p.Fill(Box(-20, -40, 100, 14, 4) | Box(-14, -26, 8, 26) | Box(66, -26, 8, 26), Wood);
        p.Fill(Box(-6, -52, 22, 12, 3), Ink);
        p.Fill(Svg("M-90 0C-100-50-80-110-40-110C-10-108 0-60 10-40L20 0Z"), robe).Shade(0.2f);
        p.Fill(Curve(-30, -96, 0, -80, 34, -120).Limb(14, 10), robe.Darker(0.1f));
        // The brush starts at (34, -120), exactly where the sleeve ends; move the two together.
        p.Stroke(Line(34, -120, 50, -140), Bark, 3);
        // Radius before colour selects PeakTouches.Face; Buccaneers.Face takes the colour first.
        p.Face(-40, -130, 20, Peach);
        p.Fill(Svg("M-60-140C-60-160-20-162-22-142Q-40-150-60-140Z") | Circle(-52, -154, 8), Ink);
    }
}
