/*
 * Draws a drake or a hen with the same shapes, choosing by colour alone. The drake comes up about
 * six times in ten. Body, neck and head overlap in that order, and the waterline follows the whole
 * bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An eider drake riding the water, black and white with a green nape.</summary>
internal sealed class Eider : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var drake = d.Chance(0.6f);
        var (back, belly) = drake ? (White, Ink.Lighter(0.1f)) : (Wood.Mix(Bark, 0.3f), Bark);
        p.Fill("M-90-20Q-96-60-60-64Q0-70 40-60Q60-50 56-20Q40 6 0 4Q-60 6-90-20Z", back).With(Svg("M-90-20Q-60-10 0-12Q40-12 56-20Q40 6 0 4Q-60 6-90-20Z"), belly).Shade(0.2f).Shine(0.06f, 0.5f);
        p.Fill("M-90-40L-110-50L-100-30Z", belly);
        p.Fill(Curve(30, -56, 44, -90, 60, -100).Limb(30, 24), back).Shade(0.15f);
        // For a hen the nape and cap take the head's own colour, so the drake's markings vanish
        // without a branch of their own.
        p.Fill(Circle(62, -104, 24), back).With(Oval(54, -92, 16, 9), drake ? Mint.Darker(0.1f) : back).With(Box(40, -130, 40, 14), drake ? Ink.Lighter(0.1f) : back).Shade(0.2f);
        p.Fill("M80-112Q110-104 106-92L82-94Z", drake ? Lime.Mix(Straw, 0.5f) : Slate);
        p.Eye(66, -108, 3.4f);
        p.Waterline(86);
    }
}
