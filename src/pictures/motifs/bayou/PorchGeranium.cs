/*
 * Builds the plant from back to front: leaves, then three stalks with a flower head each, then the
 * pot, whose rim at -84 covers the lowest leaves.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clay pot or an old coffee can of geraniums, red or pink heads over round leaves.</summary>
internal sealed class PorchGeranium : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bloom, pot) = (d.Pick(Red, Coral, Pink.Darker(0.1f)), d.Pick(Brick, BayouKit.Tin, Teal));
        p.Shadow(60);
        p.Fill(Many(7, i => Circle(-50 + i * 17, -90 - i % 2 * 18, 20)), Green.Mix(Forest, 0.3f)).With(Many(7, i => Circle(-54 + i * 17, -94 - i % 2 * 18, 8)), Forest.Alpha(0.4f)).Shade(0.2f);
        foreach (var (x, y) in new[] { (-34f, -140f), (10f, -160f), (46f, -130f) })
        {
            p.Stroke(Line(x * 0.6f, -90, x, y), Forest, 3);
            // Six petals step by 1.05 radians, about 60 degrees, so they close a ring of radius 12
            // round the stalk's tip.
            p.Fill(Many(6, i => Circle(x + (float)Math.Cos(i * 1.05) * 12, y + (float)Math.Sin(i * 1.05) * 12, 9)), bloom).Shade(0.2f);
        }

        p.Fill(Svg("M-56-80H56L44 0H-44Z"), pot).With(Box(-60, -84, 120, 16, 4), pot.Lighter(0.15f)).Round();
    }
}
