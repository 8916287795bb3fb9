/*
 * Draws the sacks before the cart body, so that the body hides the bottoms of the lowest row, and
 * puts the wheel last in a part of its own that spins. The sack outline is built once and placed
 * seven times through a shifted frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The miller's two-wheeled cart heaped with flour sacks, its shafts to the right and empty for the horse.</summary>
internal sealed class FlourWagon : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Blue, Red, Teal, Green));
        p.Shadow(130);
        p.Stroke("M100-72L176-60", Wood.Darker(0.2f), 9);
        p.Stroke("M-120-78L-138-10", Wood.Darker(0.3f), 8);
        var sack = Svg("M-30-62Q-36-30-30 0H30Q36-30 30-62Q22-76 0-72Q-22-76-30-62Z");
        Colour[] prints = [.. d.Shuffled<Colour>(Red, Blue, Teal, Coral, Green)];
        // Holds x and y in pairs, lowest row first so that higher sacks are painted over lower
        // ones; values must be added two at a time.
        float[] heap = [-80, -84, -20, -84, 40, -84, -50, -138, 10, -140, 70, -122, -20, -188];
        for (var i = 0; i < heap.Length / 2; i++)
        {
            // The remainders swing the tilt between -4 and 4 and step the scale through 0.95, 1
            // and 1.05, so i = 5 gives position (70, -122), tilt 4 and scale 1.05.
            using var one = p.At(heap[i * 2], heap[i * 2 + 1], i % 2 * 8 - 4, 0.95f + i % 3 * 0.05f);
            p.Fill(sack, Straw.Darker(0.06f)).With(Circle(0, -32, 13), prints[i % prints.Length]).With(Box(-30, -62, 60, 8), Straw.Darker(0.25f)).Model();
        }

        p.Fill("M-128-96H108L96-40H-118Z", paint).Lines(Many(Line(-118, -80, 100, -80), Line(-116, -62, 98, -62)), paint.Darker(0.2f), 3)
            .Lines(Many(5, i => Line(-90 + i * 46, -94, -90 + i * 46, -42)), paint.Lighter(0.25f), 5).Shade(0.15f);
        p.Fill(Box(-132, -104, 244, 12, 5), Wood).Shine(0.3f);
        // The pivot is the hub, and the wheel circles and spokes below repeat the same point, so
        // they must move together.
        p.Part(Movement.Spin, -6, -42);
        p.Fill(Circle(-6, -42, 46), Bark.Darker(0.2f)).With(Circle(-6, -42, 36), Wood.Lighter(0.1f)).With(Circle(-6, -42, 30), Bark.Darker(0.1f))
            .Lines(Many(8, i => Line(-6, -42, -6, -74).Turned(i * 45, -6, -42)), Wood.Lighter(0.1f), 6).With(Circle(-6, -42, 9), Steel).Round();
    }
}
