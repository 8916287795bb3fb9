/*
 * Paints a beluga in fixed colours without rolling dice here, with the tail behind the body, the
 * flipper in front, and breath rising from above the head.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Beluga : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill("M-80 16Q-96-6-118-2Q-108 10-102 20Q-110 30-108 44Q-88 40-78 22Z", 0xC9E2F5);
        p.Fill("M-92 20C-56-10-20-34 36-30C60-48 92-30 88-4Q102 4 90 14C60 34 20 38-10 34C-40 30-62 20-92 24Z", Down(White, 0xCFE6F8)).Lines("M64 6Q78 14 93 6", Slate, 2).With(Oval(52, 4, 7, 4), Pink.Alpha(0.6f));
        p.Fill("M34 18C32 42 16 50 2 48Q4 30 14 16Z", 0xB4D2EE);
        p.Eye(60, -8, 4.4f);
        p.Breath(56, -48, 4);
    }
}
