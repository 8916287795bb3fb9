/*
 * Paints a duck whose drake flag changes colours only, so both birds share every outline. Draw
 * works from back to front: tail, body and waterline, then the folded wing, then bill and head,
 * with a Part call before the second and third groups.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drake, or his brown mate, afloat.</summary>
internal sealed class PondDuck(bool drake = true) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (flank, breast, head) = drake ? (Steel.Lighter(0.3f), Bark.Mix(Brick, 0.5f), (Colour)0x1F9468) : (Wood.Lighter(0.25f), Wood, Wood.Lighter(0.15f));
        p.Fill(Many(3, i => Leaf(-60, -22, -112 + i * 4, -48 - i * 11, 20)), drake ? Ink : Bark);
        // The breast scallops stand in six columns of two. An odd i steps 9 left and 15 down, so i
        // = 3 lands at 39, -19.
        p.Fill("M-98-50C-60-56-20-72 24-62L32-84H62C66-66 88-52 86-26Q84-6 68 0H-56Q-90-14-98-50Z", flank).With(Oval(72, -42, 46, 56), breast)
            .Lines(Many(12, i => Svg("M0 0q-7 5 0 10").Moved(70 - i / 2 * 22 - i % 2 * 9, -34 + i % 2 * 15)), Cream.Alpha(0.45f), 1.8f).Shade(0.16f);
        p.Waterline(88);
        p.Part();
        p.Fill("M30-50C20-76-30-74-80-60Q-70-50-58-48Q-60-40-46-36C-20-18 30-20 30-50Z", Down(Wood.Darker(0.1f), Bark))
            .With(Poly(-34, -46, -4, -42, -10, -22, -44, -30), White).With(Poly(-30, -46, -8, -42, -14, -22, -40, -30), Blue)
            .Lines("M8-60q-16 0-14 8M-10-62q-18 0-16 8M-30-62q-18 0-18 6M20-46q-16-2-14 8", Straw, 2).Shine();
        p.Part();
        // The bill goes before the head, which reaches x = 80 and so hides the bill's root.
        p.Fill("M74-116Q90-106 110-105Q116-98 106-95Q88-92 70-97Z", drake ? Gold : Orange).Lines("M74-101Q92-98 110-99", Brick, 1.3f).Shade();
        p.Fill("M30-72C34-88 20-96 23-114C28-144 76-144 80-114Q80-96 62-90L66-72Q48-64 30-72Z", head).Lines("M28-74Q48-66 68-74", drake ? White : breast, 7)
            .With(Oval(52, -102, 14, 8), head.Lighter(0.2f)).Model();
        p.Eye(61, -117, 5);
    }
}
