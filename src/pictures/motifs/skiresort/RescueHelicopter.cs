/*
 * Assembles the machine round a middle origin, with no ground shadow. The skids and tail come
 * before the cabin, which covers where they join it, and the rotor follows as a part of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mountain rescue helicopter in red and white, skids down, its rotor turning; the origin is the middle.</summary>
internal sealed class RescueHelicopter : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Gold.Darker(0.05f), Coral.Darker(0.1f));
        p.Stroke("M-70 70H70Q90 70 96 56M-40 46V70M40 46V70", Ink, 7);
        p.Fill("M-200-4L-90-10L-90 16L-200 6Z", paint).With(Box(-200, -4, 40, 10), White).Shade();
        p.Fill("M-214-44L-190-44L-176-4L-206 2Z", paint.Darker(0.1f)).With(Circle(-200, -20, 12), White);
        p.Fill("M-100-30C-100-64 40-70 90-40C130-20 130 40 80 48H-80Q-106 40-100-30Z", paint).With(Box(-104, 4, 240, 16), White)
            .With(Svg("M30-44C70-44 110-24 112 4H30Z"), Down(0x2F4A86, Azure.Lighter(0.2f))).With(Box(-50, -36, 60, 36, 6), Down(0x2F4A86, Azure))
            .With(Box(-70, 22, 30, 12) | Box(-62, 14, 14, 28), Red.Lighter(0.2f)).Model();
        p.Fill(Box(-16, -80, 40, 16, 6), Slate);
        // The rotor gets its own spinning part, placed at (4, -84) close to the hub. Body pieces
        // must stay above this call, or they would be drawn into the turning part.
        p.Part(Movement.Spin, 4, -84);
        p.Fill(Oval(4, -86, 190, 9), Ink.Lighter(0.2f)).With(Oval(4, -86, 190, 3), Slate);
        p.Fill(Circle(4, -86, 10), Slate);
    }
}
