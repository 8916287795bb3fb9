/*
 * Draws two figures side by side, the bride left of centre and the groom right. Shoes and clothes
 * come first, then the linked arm and posy, then the faces. Her veil and cap follow, and his cap
 * is last. Both share one skin colour, while each cap has its own pick.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mushroom-folk bride and groom arm in arm: her veil and posy, his dark coat and bow.</summary>
internal sealed class FungusCouple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Naming Colour makes the hex numbers convert to colours; left to inference, the pick
        // would be of plain ints.
        var skin = d.Pick<Colour>(0xFBE3B8, 0xF4D2A0, 0xEBC7A4);
        var (hers, his) = (d.Pick(Pink, Gold, Violet, Coral), d.Pick(Red, Orange, Teal, Brick));
        p.Shadow(80);
        p.Fill(Box(-70, -12, 26, 12, 6) | Box(-34, -12, 22, 12, 6) | Box(14, -12, 24, 12, 6) | Box(44, -12, 24, 12, 6), Bark.Darker(0.2f));
        // The pink bands narrow as they climb, with half-widths 36, 28 and 20, to follow the gown.
        p.Fill("M-78 0C-76-50-62-90-52-104H-24C-14-90 0-50-4 0Z", White).With(Many(3, i => Oval(-40, -16 - i * 24, 36 - i * 8, 4)), Pink.Lighter(0.3f)).Round();
        p.Fill("M12-10C8-60 14-92 20-100H60C66-92 72-60 68-10Z", Ink.Lighter(0.2f)).With(Poly(32, -100, 40, -60, 48, -100), White).With(Many(3, i => Circle(40, -56 + i * 12, 3)), Gold).Round();
        p.Fill(Poly(28, -102, 40, -94, 28, -86) | Poly(52, -102, 40, -94, 52, -86), Red);
        p.Stroke(Curve(-22, -90, -6, -74, 18, -84), skin.Darker(0.1f), 10);
        // Three flowers with two more 9 higher: i = 4 sits at (-20, -81). Painted after the arm,
        // so the posy lies over it.
        p.Fill(Many(5, i => Circle(-30 + i % 3 * 10, -72 - i / 3 * 9, 7)), d.Pick(Pink, Violet, Red)).Model();
        p.Fill(Circle(-38, -120, 22), skin).With(Circle(-46, -120, 3) | Circle(-30, -120, 3), Ink).Lines(Curve(-45, -110, -38, -105, -31, -110), Bark, 2).With(Circle(-52, -112, 5) | Circle(-24, -112, 5), Coral.Alpha(0.5f));
        p.Fill(Circle(40, -118, 22), skin).With(Circle(32, -118, 3) | Circle(48, -118, 3), Ink).Lines(Curve(33, -108, 40, -103, 47, -108), Bark, 2).With(Circle(26, -110, 5) | Circle(54, -110, 5), Coral.Alpha(0.5f));
        // Translucent, so face and gown show through; the cap painted next hides its top edge.
        p.Fill("M-60-128C-90-100-88-60-92-40L-70-60C-68-90-60-110-50-124Z", White.Alpha(0.7f));
        p.Fill("M-86-126C-86-180 10-180 10-126Q-38-136-86-126Z", Down(hers.Lighter(0.15f), hers)).With(Many(4, i => Oval(-70 + i * 22, -146 - i % 2 * 12, 6, 5)), Cream).Model();
        p.Fill(Many(5, i => Circle(-74 + i * 18, -134, 5)), White).Model();
        // This cap starts at x -6 and hers ends at 10, so painting his last puts it in front where
        // they overlap.
        p.Fill("M-6-124C-10-186 90-186 86-124Q40-134-6-124Z", Down(his.Lighter(0.15f), his)).With(Many(4, i => Oval(10 + i * 22, -144 - i % 2 * 12, 6, 5)), Cream).Model();
    }
}
