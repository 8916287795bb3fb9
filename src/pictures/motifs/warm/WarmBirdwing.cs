/*
 * Draws one side's wings inside a callback that Both turns into a pair, then lays the body over
 * the seam.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A birdwing butterfly on the wing, black and emerald, its body at the origin.</summary>
internal sealed class WarmBirdwing : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // Picked outside the callback, so left and right wings share one colour.
        var shine = p.Dice.Pick(Lime.Mix(Teal, 0.3f), Gold, Azure);
        p.Both(() =>
        {
            p.Fill(Svg("M4-6C40-60 96-70 100-50C90-20 50 0 6 4Z"), Ink.Mix(Forest, 0.2f)).With(Svg("M14-10C46-46 80-54 86-44C74-24 44-10 16-4Z"), shine).Shade(0.1f);
            // The hind wing follows the fore wing and overlaps its root; its three spots step
            // outwards and down from (22, 30) to (42, 38).
            p.Fill(Svg("M4 4C40 8 66 30 60 56C46 66 20 50 4 16Z"), Ink.Mix(Forest, 0.2f)).With(Svg("M12 10C36 16 52 30 48 46C36 50 22 36 12 18Z"), shine.Lighter(0.2f)).With(Many(3, i => Circle(22 + i * 10, 30 + i * 4, 3)), Ink).Shade(0.1f);
        });
        p.Fill(Oval(0, 4, 5, 24), Gold.Mix(Bark, 0.3f)).With(Oval(0, -16, 5, 6), Ink);
        p.Stroke("M-2-20Q-8-34-14-38M2-20Q8-34 14-38", Ink, 1.4f);
    }
}
