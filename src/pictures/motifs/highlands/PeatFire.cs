/*
 * Draws from back to front: chain, kettle, then the heap of peats, so the flames that come last
 * lie over both. Flames and glow alone sit in the Finale scope, with Movement.Pulse; the rest is
 * drawn before it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heap of glowing peats on the hearth stone, a black kettle hung over it from the chain.</summary>
internal sealed class PeatFire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(0, -400, 0, -210), Ink.Lighter(0.2f), 5);
        p.Fill(Svg("M-70-110Q-76-190 0-196Q76-190 70-110Q40-96 0-96Q-40-96-70-110Z"), Ink.Lighter(0.1f)).With(Box(-74, -140, 148, 8), Slate).With(Oval(0, -196, 30, 8), Slate).Model();
        p.Stroke(Curve(-60, -180, 0, -240, 60, -180), Ink, 5);
        p.Fill(Svg("M70-150Q104-160 112-180L118-172Q110-146 70-132Z"), Ink.Lighter(0.1f));
        // i % 5 is the column and i / 5 the row, giving five peats below and four above, shifted
        // 16 right: i = 7 lands at (-2, -48). The orange strips repeat this formula, so change
        // both together.
        p.Fill(Many(9, i => Box(-90 + i % 5 * 36 + i / 5 * 16, -26 - i / 5 * 22, 34, 24, 6)), HighlandKit.Peat)
            .With(Many(9, i => Box(-86 + i % 5 * 36 + i / 5 * 16, -10 - i / 5 * 22, 26, 6, 3)), Orange.Exact).Shade(0.1f);
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Many(5, i => Leaf(-60 + i * 30, -30, -60 + i * 30 + d.Near(0, 8), -80 - d.Between(0, 30), 20)), Gold.Exact.Alpha(0.8f));
            p.Glow(0, -40, 120, Orange.Exact, 0.5f);
        }
    }
}
