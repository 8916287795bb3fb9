/*
 * Builds the saloon in layers: wall, dark doorway, doors and windows, balcony and posts, then the
 * false front with its sign. The coordinates are fixed around x = 0 and the dice choose the
 * colours. Trim laid late hides the seams between earlier shapes, so moving a call changes what
 * stays visible.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The saloon: a tall false front with a painted sign board, a balcony on posts and batwing doors.</summary>
internal sealed class FrontierSaloon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, trim, sign) = (d.Pick(WestTouches.Barn, Teal.Darker(0.1f), Gold.Darker(0.15f), Coral.Darker(0.1f)), d.Pick(Cream, Lemon, White), d.Pick(Navy, Forest, Bark));
        p.Shadow(150);
        p.Fill(Box(-130, -210, 260, 210), paint).Planked(d, new SKRect(-130, -210, 130, 0), paint, 20).Shade(0.12f);
        p.Fill(Box(-46, -96, 92, 96), WestTouches.Charcoal).Shade(0.1f);
        // One pass for each half. The door leaves start at x = -44 and 2, each 42 wide, which
        // leaves a 4-unit gap in the middle and 2 units at each jamb of the doorway. The windows
        // are centred on x = -90 and 90.
        foreach (var side in new[] { -1f, 1f })
        {
            p.Fill(Box(side < 0 ? -44 : 2, -82, 42, 52, 4), WestTouches.Timber).Lines(Many(3, i => Line(side < 0 ? -40 + i * 12 : 8 + i * 12, -76, side < 0 ? -40 + i * 12 : 8 + i * 12, -36)), WestTouches.Timber.Darker(0.3f), 3).Shade(0.15f);
            p.Window(Box(side * 90 - 26, -150, 52, 70), trim);
        }

        p.Fill(Box(-140, -110, 280, 14, 3), trim).Shade(0.2f);
        p.Fill(Box(-132, -110, 10, 110) | Box(122, -110, 10, 110) | Box(-70, -110, 8, 110) | Box(62, -110, 8, 110), WestTouches.Timber.Darker(0.1f)).Round(0.2f);
        p.Part();
        p.Fill("M-140-210V-300H-90Q-70-336 0-340Q70-336 90-300H140V-210Z", paint.Lighter(0.08f)).Planked(d, new SKRect(-140, -340, 140, -210), paint.Lighter(0.08f), 20).Shade(0.1f);
        p.Fill(Box(-110, -300, 220, 64, 8), sign).Lines(Box(-100, -290, 200, 44, 6), trim, 4)
            .Shade(0.1f);
        p.Fill(Star(0, -268, 22, 9), WestTouches.Brass).Model();
        p.Stroke(Svg("M-40-258A18 18 0 1 1-70-258M40-258A18 18 0 1 0 70-258"), trim, 7);
        // Spans y = -216 to -204 and so covers the seam at y = -210, where the wall meets the
        // false front.
        p.Fill(Box(-146, -216, 292, 12, 3), trim).Shade(0.2f);
        // The 14 balusters run from x = -124 to 123 in steps of 19, which keeps them inside the
        // rail's -130 to 130.
        p.Fill(Box(-130, -210, 260, 18), WestTouches.Timber.Darker(0.2f)).Lines(Many(14, i => Line(-124 + i * 19, -210, -124 + i * 19, -194)), trim, 4);
        p.Halo(-100, -60, 50);
        p.Fill(Circle(-100, -72, 10), WestTouches.Brass).Model();
    }
}
