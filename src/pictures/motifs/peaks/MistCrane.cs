/*
 * Draws the crane in one of two ways: pose 2 is a complete flying bird that returns early, while
 * the others share legs, tail, body and head. Pose 1 adds raised wings and a straighter neck to
 * that standing bird.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red-crowned crane of the marshes: standing tall, dancing with its wings raised, or flying with its legs trailing.</summary>
internal sealed class MistCrane(int pose = 0) : Motif
{
    /// <summary>
    /// Only the flying pose glides, matching the branch in Draw that paints no shadow.
    /// </summary>
    public override Movement Movement => pose == 2 ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (white, black) = (White.Mix(Cream, 0.3f), Ink.Darker(0.2f));
        if (pose == 2)
        {
            p.Stroke(Line(-60, 4, -170, 14), black, 4);
            p.Fill(Svg("M-60-30C-10-120 20-160 70-200C60-120 40-60 10-20Z"), white).With(Svg("M30-170L70-200L58-140Z"), black).Shade(0.2f);
            p.Fill(Oval(-10, 0, 70, 20), white).With(Leaf(-80, 0, -50, 0, 14), black).Shade(0.2f);
            p.Fill(Svg("M-40 4C0 60 30 110 80 160C20 140-10 80-20 10Z"), white.Darker(0.06f)).With(Svg("M40 130L80 160L30 150Z"), black).Shade(0.2f);
            p.Fill(Line(50, -6, 150, -16).Limb(10, 7), black);
            p.Fill(Circle(156, -16, 10), white).With(Circle(156, -22, 6), Red);
            p.Fill(Poly(164, -20, 196, -12, 164, -10), Gold);
            return;
        }

        p.Shadow(50);
        p.Stroke(Line(-6, -90, -14, -2, 6, -2) | Line(8, -90, 22, -46, 18, -2, 34, -2), black, 4.5f);
        if (pose == 1)
        {
            // The wings go on before tail and body, which then cover their roots.
            p.Both(() => p.Fill(Svg("M0-130C40-190 90-250 130-270C110-220 90-160 30-110Z"), white).With(Svg("M100-262L130-270L112-200Z"), black).Shade(0.2f));
        }

        // Squaring i bunches the first plume tips and spreads the last: x is -80, -78, -72, -62,
        // -48.
        p.Fill(Many(5, i => Leaf(-20, -116, -80 + i * i * 2, -94 + i * 8, 22, 4)), black);
        p.Fill(Svg("M-52-104C-34-140 16-138 36-112C38-80-14-72-52-104Z"), white).Lines(Svg("M14-112Q0-90-30-100M4-116Q-8-104-30-108"), Steel, 2).Shade(0.2f, 0.3f);
        var neck = pose == 1 ? Svg("M22-114C40-140 20-180 30-210") : Svg("M22-114C56-130 14-170 34-200");
        p.Fill(neck.Limb(22, 12, 10, 11), black).With(Circle(18, -110, 22), white);
        // The head hangs on the neck's far end, so crown, bill and eye follow when the neck path
        // changes; the standing neck ends at (34, -200), which puts the bill tip at (82, -198).
        var top = neck.Stations(2)[1];
        p.Fill(Oval(top.X + 3, top.Y - 4, 13, 10), white).With(Oval(top.X + 5, top.Y - 13, 11, 6), Red).With(Oval(top.X + 10, top.Y + 5, 12, 6), black);
        p.Fill(Poly(top.X + 12, top.Y - 8, top.X + 48, top.Y + 2, top.X + 12, top.Y + 2), Gold);
        p.Eye(top.X + 6, top.Y - 5, 2.4f);
        _ = d;
    }
}
