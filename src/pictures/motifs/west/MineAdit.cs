/*
 * Builds the mine from the hill forwards: rock and brush, dark opening, timber frame, track and
 * lamps. The opening must precede the frame, whose posts and lintel border it. The dice choose the
 * wood and are passed to the rock, brush and plank helpers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The timbered mouth of a gold mine in a knoll of red rock, lamps at the portal and rails running out of the dark.</summary>
internal sealed class MineAdit : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Timber, WestTouches.Weathered);
        p.Shadow(220);
        p.Fill("M-260 0Q-250-200-120-280Q0-330 120-290Q250-220 260 0Z", WestTouches.RedRock).Strata(new SKRect(-260, -330, 260, 0), WestTouches.RedRock, 6, d)
            .With(Puff(-160, -230, 50, 24, 5, d) | Puff(150, -250, 60, 26, 6, d), WestTouches.Sage.Darker(0.1f)).Shade(0.2f);
        p.Fill(Arch(-80, -200, 160, 200), WestTouches.Charcoal).With(Box(-80, -60, 160, 60), WestTouches.Charcoal.Lighter(0.1f));
        p.Fill(Box(-110, -210, 30, 210, 4) | Box(80, -210, 30, 210, 4), wood).Round();
        // The lintel reaches down to y = -202 and covers the post tops, which start at -210.
        p.Fill(Box(-130, -236, 260, 34, 6), wood.Lighter(0.08f)).Planked(d, new SKRect(-130, -236, 130, -202), wood, 17, upright: false).Round(0.2f);
        p.Fill(Poly(-30, 0, 30, 0, 120, 0, -120, 0), Slate);
        p.Stroke("M-40-70L-100 0M40-70L100 0", Steel.Darker(0.2f), 6);
        // The ties widen towards the viewer in step with the rails: 96 across at y = -60 and 192
        // at y = -4, where the rails stand about 193 apart.
        p.Stroke(Many(5, i => Line(-48 - i * 12, -60 + i * 14, 48 + i * 12, -60 + i * 14)), WestTouches.Weathered.Darker(0.2f), 5);
        // At x = -95 and 95 the lamps hang on the centre lines of the two posts. The halo's y of
        // -178 is the middle of the glass.
        foreach (var x in new[] { -95f, 95f })
        {
            p.Fill(Box(x - 10, -190, 20, 26, 4), Red).With(Box(x - 6, -186, 12, 16, 3), Lamplight).Round();
            p.Halo(x, -178, 50);
        }
    }
}
