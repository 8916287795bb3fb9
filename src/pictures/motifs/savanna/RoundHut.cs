/*
 * Paints a round clay wall and stacks three thatch tiers on it from the widest up, so each tier
 * overlaps the one below.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RoundHut : Motif
{
    public override void Draw(Pen p)
    {
        var (clay, paint) = p.Dice.Pick((Brick, Cream), (Orange, Ink), (Teal, Gold));
        p.Shadow(80);
        p.Fill(Box(-62, -76, 124, 77, 5), clay).Lines("M-62-18l12-16l12 16l12-16l12 16l12-16l12 16l12-16l12 16l12-16l12 16", paint, 4).With(Arch(-16, -52, 32, 54), Ink).Round().Cast(Box(-70, -76, 140, 20));
        for (var i = 0; i < 3; i++)
        {
            // The tiers scale by 1, 0.72 and 0.44, and each sits 26 higher than the last.
            p.Fill(Svg("M-86 0Q-40-40 0-86Q40-40 86 0Q0 14-86 0Z").Scaled(1 - i * 0.28f).Moved(0, -68 - i * 26), Wood.Mix(Gold, 0.2f + i * 0.2f)).Lines(Many(11, j => Line(0, -156, j * 16 - 80, -56)), Bark.Alpha(0.4f), 1.2f).Round();
        }
    }
}
