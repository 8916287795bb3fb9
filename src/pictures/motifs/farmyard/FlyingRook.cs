/*
 * Sandwiches the body between two wings made by one helper, the far one turned 40 degrees further.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlyingRook : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var beat = p.Dice.Pick(-24, 16, -56);
        Wing(beat + 40, Ink);
        p.Fill("M56-16L86-4L56 2Z", Gold);
        p.Fill("M-84-10L-36-4Q0-18 24-14C44-36 70-16 56 4Q20 36-36 12L-82 20Z", Ink.Mix(Navy, 0.4f)).Shine();
        p.Fill(Circle(46, -11, 5), White).With(Circle(47, -11, 2.6f), Ink);
        Wing(beat, Navy);

        // Each next feather is shorter by 9 and turned back by 13 degrees.
        void Wing(float degrees, Colour feather) => p.Fill(Many(5, i => Leaf(0, 0, 0, i * 9 - 92, 24).Turned(degrees - i * 13)), feather);
    }
}
