/*
 * Paints the hearth in layers from the wall outwards, each later layer covering the earlier ones.
 * The dark opening goes over the stonework, then come flames, logs, spit, boar and cauldron, and
 * the mantel closes the top. The dice choose the stone colour, from which the blocks and mantel
 * derive theirs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The castle kitchen's great arched hearth, a boar turning on the spit over the flames and a cauldron bubbling on its chain.</summary>
internal sealed class SpitHearth : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0xC9A98A, 0xB9A3C0, 0xD0A27E);
        p.Shadow(150);
        // Nine blocks form a grid, with i % 3 as column and i / 3 as row: block 5 starts at x =
        // 50, y = -190. Blocks of 96 by 86 on a pitch of 100 by 90 leave 4-unit joints.
        p.Fill(Svg("M-150 0V-190Q-150-290 0-290Q150-290 150-190V0Z"), stone).With(Many(9, i => Box(-150 + i % 3 * 100, -280 + i / 3 * 90, 96, 86, 6)), stone.Lighter(0.08f)).Shade(0.2f);
        p.Fill(Svg("M-110 0V-170Q-110-240 0-240Q110-240 110-170V0Z"), Ink.Lighter(0.1f)).Shade();
        using (p.Finale())
        {
            p.Glow(0, -40, 130, Orange);
        }

        p.Fill(Many(Svg("M-80 0Q-90-60-60-90Q-60-40-40-30Q-40-90 0-120Q-10-50 20-40Q30-90 60-100Q50-50 80 0Z")), Orange.Exact).With(Svg("M-50 0Q-50-40-30-50Q-20-20 0-20Q10-60 30-60Q30-20 50 0Z"), Lamplight).Shine();
        p.Fill(Many(Box(-90, -10, 180, 12, 4), Box(-60, -4, 20, 6)), Bark.Darker(0.3f));
        p.Stroke(Many(Line(-100, -150, -100, 0), Line(100, -150, 100, 0)), Slate, 8);
        p.Stroke(Line(-120, -150, 120, -150), Steel.Darker(0.2f), 6);
        p.Fill(Blob(-64, -150, -40, -186, 30, -190, 70, -160, 40, -128, -40, -126), Brick.Mix(Wood, 0.5f)).With(Oval(58, -160, 14, 12), Brick.Darker(0.2f))
            .Lines(Many(Curve(-30, -176, -10, -160, -24, -140), Curve(10, -180, 30, -160, 16, -136)), Bark.Alpha(0.4f), 3).Model();
        // These boxes start at y = -134, above the body's lowest points near -126, so they overlap
        // it and leave no gap.
        p.Fill(Many(Box(-50, -134, 10, 24, 4), Box(30, -134, 10, 24, 4)), Bark.Darker(0.1f));
        p.Stroke(Line(118, -150, 134, -150, 134, -120), Slate, 5);
        // The chain hangs at x = -80, the middle of the pot, and ends at y = -90 where the pot
        // begins.
        p.Stroke(Line(-80, -240, -80, -90), Slate, 3);
        p.Fill(Svg("M-118-90Q-118-40-80-40Q-42-40-42-90Z"), Ink).With(Box(-122, -96, 84, 10, 4), Slate).Shine(0.2f);
        p.Fill(Many(Circle(-96, -98, 8), Circle(-76, -102, 10), Circle(-60, -96, 6)), Cream.Exact.Alpha(0.7f));
        p.Fill(Box(-170, -320, 340, 36, 6), stone.Darker(0.15f)).Shade(0.3f);
    }
}
