/*
 * Builds upwards and forwards from the hearth: bricks, stovepipe, stove body, then the stockpot
 * and the kettle standing on top. The steam comes last in a drifting group of its own, so it moves
 * while the iron stays still. One iron colour serves both pipe and stove.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The galley's iron stove on a brick hearth, fire glowing through its grate, a stockpot bubbling on top and a stovepipe up through the deck.</summary>
internal sealed class GalleyStove : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Ink.Lighter(0.15f), Slate.Darker(0.2f), Navy.Darker(0.1f));
        p.Shadow(200);
        // The lower course starts 24 to the left of the upper, about half the 50 pitch, so the
        // joints are staggered as in laid brick.
        p.Fill(Box(-200, -40, 400, 40, 4), Brick).With(Many(8, i => Box(-196 + i * 50, -36, 46, 16, 2) | Box(-220 + i * 50, -18, 46, 16, 2)), Brick.Lighter(0.15f)).Shade(0.2f);
        // The pipe reaches down to y -240 while the stove's top is at -260, so the stove painted
        // next hides the joint.
        p.Fill(Box(-30, -760, 60, 520), iron).Lines("M-30-620H30M-30-460H30", iron.Lighter(0.3f), 6).Round(0.4f);
        // Order matters in this chain: the dark openings come first, then the orange bars, then
        // the yellow bed over the bars' lower ends. Only the left opening is lit; the right one
        // gets a gold outline as a closed door.
        p.Fill(Box(-180, -260, 360, 220, 10), iron).With(Box(-180, -260, 360, 24), iron.Lighter(0.2f)).With(Box(-120, -200, 110, 110, 10) | Box(20, -200, 110, 110, 10), iron.Darker(0.3f))
            .With(Many(6, i => Box(-110 + i * 18, -160, 8, 60, 3)), Orange.Exact).With(Box(-110, -120, 90, 24), Lemon.Exact).Lines(Box(20, -200, 110, 110, 10), Gold.Darker(0.2f), 5).Shade(0.2f).Shine(0.04f);
        p.Fill(Circle(120, -150, 8), Gold);
        p.Halo(-64, -140, 120);
        p.Part();
        p.Fill("M-150-262Q-160-360-140-380H10Q30-360 20-262Z", Steel.Darker(0.1f)).Lines("M-154-340H24", Steel.Darker(0.3f), 4).Round(0.4f);
        p.Fill(Oval(-65, -380, 80, 14), Steel.Darker(0.3f)).With(Oval(-65, -378, 72, 10), Lime.Mix(Orange, 0.4f));
        p.Stroke("M-162-350Q-180-340-162-322M32-350Q50-340 32-322", Steel.Darker(0.3f), 6);
        p.Fill(Box(-40, -440, 14, 90, 4).Turned(20, -33, -395), Wood).Round();
        p.Part();
        p.Fill("M70-262Q60-320 90-330H150Q170-320 160-262Z", Brick.Mix(Gold, 0.3f)).Round(0.3f);
        p.Stroke("M150-320Q190-330 190-296", Brick.Mix(Gold, 0.3f), 10);
        // Two puffs rise over the stockpot and a smaller one over the kettle's lid at x 110.
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(-70, -430, 40, 26, 6, d) | Puff(-40, -490, 30, 20, 6, d) | Puff(110, -370, 18, 14, 5, d), White.Alpha(0.6f));
        }
    }
}
