/*
 * Builds a ship from masts and rigging, then the hull, then the sails, which hang in front of the
 * masts. The flag, the hull band and two of the sails share one picked paint, while the other two
 * sails are striped white. Calls to p.Part divide the hull from the sails and the sails into
 * groups.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Galleon : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Navy, Teal, Plum);
        p.Stroke("M-22-30V-196M44-30V-160M88-46L128-70", Bark, 4);
        p.Stroke("M-22-186L-92-76M44-154L126-69", Bark, 1);
        p.Fill("M-22-196q12-6 20 0t20-2l-8 8l8 6q-12 6-20 1t-20 1Z", paint);
        p.Fill("M-100-78H-54V-52H-44V-40Q10-32 56-44V-54H96C92-24 80-8 64 0H-76Q-96-30-100-78Z", Down(Wood, Bark)).Lines("M-100-12H100M-100-20H100", Bark.Darker(), 1)
            .Lines("M-98-38Q0-20 96-38", paint, 12).Lines("M-100-76H-54M56-52H96M-98-45Q0-27 96-45", Gold, 3).With(Many(6, i => Circle(i * 24 - 60, -30 - Math.Abs(i - 2.5f), 3)), Gold)
            .With(Many(3, i => Arch(i * 12 - 91, -69, 8, 13)), Lamplight).Shade(0.12f);
        p.Waterline(90);
        p.Part();
        Sail(-22, -176, 26, 44, White);
        p.Part();
        Sail(-22, -126, 36, 66, paint);
        p.Part();
        Sail(46, -148, 21, 36, paint);
        Sail(46, -108, 28, 50, White);
        p.Part();
        p.Fill("M62-136L120-72L82-70Q80-104 62-136Z", Gold).Shade();

        // Hangs a sail below its yard, whose middle is (x, y). The outline is 10 tall and about 10
        // to each side, so half 36 and tall 66 scale it by 3.6 and 6.6. Lower yards must clear the
        // sail above: -176 + 44 = -132, just over the one at -126.
        void Sail(float x, float y, float half, float tall, Colour stripe)
        {
            using var place = p.At(x, y);
            p.Fill(Svg("M-10 0H10Q15 5 11 10Q1 8-9 10Q-6 5-10 0Z").Scaled(half / 10, tall / 10), Cream).With(Many(3, i => Leaf((i - 0.8f) * half * 0.75f, -tall, (i - 0.8f) * half * 0.75f, tall * 2, half * 0.36f, -2)), stripe).Shade(0.16f, 0.18f);
            p.Stroke(Line(-half - 3, 0, half + 3, 0), Bark, 3);
        }
    }
}
