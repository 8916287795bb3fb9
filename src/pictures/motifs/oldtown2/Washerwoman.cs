/*
 * Draws the kneeling figure, then one of two arm poses picked by the wringing flag, then the head.
 * Dress, apron, scarf and skin are rolled before the branch, so both poses use the same set of
 * colours. The hands take the same skin tone as the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A washerwoman kneeling at the basin, scrubbing on her board or wringing out a sheet.</summary>
internal sealed class Washerwoman(bool wringing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (dress, apron, scarf) = (d.Pick(Blue, Plum, Forest, Brick), d.Pick(White, Lemon.Lighter(0.3f)), d.Pick(Red, Gold, Teal, Pink));
        var skin = Stroller.Skin(d);
        p.Shadow(55);
        p.Fill(Svg("M-62-12Q-60 0-44 0H-36V-14Z"), Ink.Darker());
        p.Fill("M-14-104Q0-108 14-104Q26-50 34 0H-48Q-36-50-14-104Z", dress).With(Svg("M-4-70H26L30 0H-8Z"), apron).With(Box(-30, -74, 60, 6), scarf.Darker(0.1f)).Shade(0.18f);
        if (wringing)
        {
            p.Stroke("M8-96Q30-92 40-76M-6-96Q20-70 40-62", dress.Darker(0.15f), 10);
            // The sheet is one path stroked twice, 14 wide in off-white and then 4 wide in thin
            // blue as a fold, so a change to the path belongs in both lines.
            p.Stroke("M44-78Q60-60 50-40Q40-20 56 -2", White.Darker(0.05f), 14);
            p.Stroke("M44-78Q60-60 50-40Q40-20 56 -2", Azure.Alpha(0.5f), 4);
            p.Fill(Circle(42, -76, 6) | Circle(42, -62, 6), skin);
        }
        else
        {
            // Eight ridges run from y -66 to -10, which leaves the darker top rail, ending at y
            // -72, clear of them.
            p.Fill(Box(40, -86, 30, 86, 4), Wood).Lines(Many(8, i => Line(44, -66 + i * 8, 66, -66 + i * 8)), Bark, 2).With(Box(40, -86, 30, 14, 4), Wood.Darker(0.2f)).Shade(0.15f);
            p.Stroke("M8-96Q30-88 46-58M-6-96Q20-64 46-46", dress.Darker(0.15f), 10);
            p.Fill(Circle(48, -56, 6) | Circle(48, -44, 6), skin);
            p.Fill(Box(46, -60, 16, 10, 4), Cream).Shade();
        }

        // This frame lasts to the end of the method, so the scarf below is placed relative to the
        // head and tilts with it.
        using var neck = p.At(2, -124, d.Near(10, 4), 1.05f);
        Stroller.Head(p, skin, true, scarf);
        p.Fill("M-22-2Q-24-26 0-26Q22-26 22-6Q12-14 0-14Q-12-14-22-2Z", scarf).Shade(0.1f);
    }
}
