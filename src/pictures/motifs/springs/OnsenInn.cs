/*
 * Lays the whole inn out from one half-width, 200 or 260, so that walls, eaves, roof and lanterns
 * widen together. Draw works upwards and forwards: the lower storey, then its eaves and the upper
 * storey, then the main roof, chimney and lanterns, with Part calls between the groups. It calls
 * Screens once per storey to fill a strip of wall with paper panes, which are painted a second
 * time, lit, within a Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old two-storey timber inn with deep eaves under snow, paper screens lit warm, red lanterns along its veranda and a curtain over the door.</summary>
internal sealed class OnsenInn(bool wide = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (timber, dark, curtain) = (OnsenTouches.Cedar, OnsenTouches.DarkTimber, d.Pick(OnsenTouches.Robes));
        var w = wide ? 260f : 200f;
        p.Shadow(w + 20);
        // The count grows with the width while the spacing stays at 40: half-width 200 gives 10
        // timbers from x -190 to 170, and 260 gives 13 from -250 to 230.
        p.Fill(Box(-w, -150, w * 2, 150, 4), timber).Lines(Many((int)(w / 20), i => Line(-w + 10 + i * 40, -150, -w + 10 + i * 40, 0)), dark, 4).Shade(0.2f);
        // The cast drops the fraction, so 200 / 34 gives 5 panes, each in a slot 72 wide, and 260
        // / 34 gives 7.
        Screens(p, -w + 20, -130, w * 2 - 40, 90, (int)(w / 34));
        p.Fill(Box(-40, -130, 80, 130), dark);
        p.Fill(Box(-44, -130, 88, 60), curtain).Lines(Many(2, i => Line(-15 + i * 30, -130, -15 + i * 30, -70)), dark, 4).With(Circle(0, -100, 12), White.Alpha(0.8f));
        p.Fill(Box(-w - 20, -26, w * 2 + 40, 26, 3), dark.Lighter(0.2f)).Shade(0.2f);
        p.Part();
        // Invariant formatting keeps the current culture's decimal and minus signs out of the path
        // text, which would otherwise change with the machine's settings.
        p.Fill(Svg(FormattableString.Invariant($"M{-w - 50}-150Q0-170 {w + 50}-150L{w - 10}-210H{-w + 10}Z")), Ink.Mix(Slate, 0.4f)).Shade(0.2f);
        p.SnowCap(Svg(FormattableString.Invariant($"M{-w - 50}-150Q0-170 {w + 50}-150L{w - 10}-210H{-w + 10}Z")), 40);
        p.Fill(Box(-w + 20, -330, w * 2 - 40, 126, 4), timber.Lighter(0.05f)).Lines(Many((int)(w / 25), i => Line(-w + 40 + i * 50, -330, -w + 40 + i * 50, -204)), dark, 4).Shade(0.2f);
        Screens(p, -w + 40, -310, w * 2 - 80, 70, (int)(w / 40));
        // Index 0 is the handrail and the rest are balusters, hence the extra one in the count: at
        // half-width 200 there are 12 balusters, from x -168 to 184.
        p.Stroke(Many((int)(w / 16) + 1, i => i == 0 ? Line(-w + 10, -238, w - 10, -238) : Line(-w + i * 32, -238, -w + i * 32, -210)), dark, 5);
        p.Part();
        var roof = Svg(FormattableString.Invariant($"M{-w - 70}-320Q{-w * 0.4f}-330 {-w * 0.3f}-420H{w * 0.3f}Q{w * 0.4f}-330 {w + 70}-320Q0-340 {-w - 70}-320Z"));
        p.Fill(roof, Ink.Mix(Slate, 0.4f)).Shade(0.25f);
        // The box keeps the puff above y -400, and the roof less its copy lowered by 30 adds a
        // band of snow along the upper edges.
        p.Fill(Puff(0, -410, w * 0.6f, 40, 9, d) & Box(-w * 0.5f - 10, -470, w + 20, 70) | (roof - roof.Moved(0, 30)), Down(White, White, 0xD5E3F7)).Shade(0.12f);
        p.Fill(Box(w * 0.4f, -440, 34, 60), dark).Shade();
        p.Wisps(w * 0.4f + 17, -440, 120);
        foreach (var x in new[] { -w + 40, w - 40, -w * 0.45f, w * 0.45f })
        {
            p.Stroke(Line(x, -150, x, -132), dark, 3);
            p.Fill(Oval(x, -110, 16, 22), Red.Exact).Lines(Many(3, i => Line(x - 16, -120 + i * 10, x + 16, -120 + i * 10)), Red.Darker(0.3f), 1.5f).Model();
            p.Halo(x, -110, 44);
        }
    }

    private static void Screens(Pen p, float left, float top, float width, float height, int count)
    {
        // Each slot loses 6 on either side to leave a gap between panes, so a slot must be wider
        // than 12. A count of 0 paints nothing, as the loop never runs.
        var each = width / count;
        for (var i = 0; i < count; i++)
        {
            var pane = Box(left + i * each + 6, top, each - 12, height);
            // For k from 0 to 2 the lines cross the pane at a quarter, half and three quarters of
            // its height; k = 3 is the upright in the middle.
            p.Fill(pane, Cream.Mix(Gold, 0.2f)).Lines(Many(4, k => k == 3 ? Line(left + (i + 0.5f) * each, top, left + (i + 0.5f) * each, top + height) : Line(left + i * each + 6, top + height * (k + 1) / 4, left + (i + 1) * each - 6, top + height * (k + 1) / 4)), OnsenTouches.DarkTimber, 2.5f);
            // The lit pane uses the same rectangle as the plain one, so it covers it exactly,
            // crossbars included, and only the middle upright is drawn again on top.
            using (p.Finale())
            {
                p.Fill(pane, Down(Lamplight, Gold.Exact)).Lines(Line(left + (i + 0.5f) * each, top, left + (i + 0.5f) * each, top + height), OnsenTouches.DarkTimber, 2.5f);
            }
        }
    }
}
