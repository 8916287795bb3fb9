/*
 * Builds the chimney from the ground up on a tapering outline that serves both the brickwork and
 * the bands, then adds cap, base and smoke.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The tall brick chimney of a brickworks, 420 tall, with its name in white bricks and smoke curling from the top.</summary>
internal sealed class KilnChimney : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(Brick, Brick.Darker(0.1f), Fittings.Terracotta.Darker(0.1f));
        p.Shadow(60);
        var stack = Svg("M-44 0L-26-400H26L44 0Z");
        p.Brickwork(stack, brick, 14);
        // This fill is fully transparent so that the bricks stay visible; it is only there to
        // carry the three pale bands.
        p.Fill(stack, White.Alpha(0)).With(Many(3, i => Box(-50, -300 + i * 8, 100, 4)), Cream.Alpha(0.8f)).Round(0.36f);
        p.Fill(Box(-34, -420, 68, 22, 3), brick.Darker(0.25f)).With(Box(-34, -420, 68, 6), brick.Lighter(0.2f)).Round();
        p.Fill(Box(-50, -40, 100, 40, 3), brick.Darker(0.15f)).With(Arch(-14, -34, 28, 34), Ink).Shade(0.2f);
        using (p.Finale(Movement.Drift))
        {
            for (var i = 0; i < 6; i++)
            {
                // The squared term bends the plume: x runs from -10 to -135 while y climbs evenly
                // from -436 to -546.
                p.Fill(Puff(-10 - i * i * 5, -436 - i * 22, 14 + i * 7, 11 + i * 5, 7, d), Steel.Lighter(0.5f).Alpha(0.62f - i * 0.08f));
            }
        }
    }
}
