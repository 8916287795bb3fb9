/*
 * Paints the trailer and its tyres, then the cutting face as a separate spinning part in front.
 * The face is drawn about its own hub, so its spokes, cutters and teeth are each one shape
 * repeated by turning.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great turning face of a tunnel borer, 240 across, on a low trailer; it spins in the finished picture.</summary>
internal sealed class CutterHead : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Crew.Plant, Green.Lighter(0.1f), Red, Crew.Safety, Blue.Lighter(0.1f));
        p.Shadow(150);
        p.Fill(Box(-150, -52, 300, 18, 4), Slate.Darker(0.2f)).With(Box(-150, -52, 300, 5), Crew.Safety);
        p.Fill(Poly(-60, -52, -40, -110, 40, -110, 60, -52), Slate).Shade(0.2f);
        foreach (var x in new[] { -120, -86, 86, 120 })
        {
            p.Tyre(x, 18, Steel);
        }

        p.Fill(Box(-160, -46, 24, 10, 3), Ink);

        // The spin centre must equal the origin set by At on the next step, or the face would
        // wobble instead of turning in place.
        p.Part(Movement.Spin, 0, -150);
        using (p.At(0, -150))
        {
            p.Fill(Circle(0, 0, 112), paint.Darker(0.3f)).With(Circle(0, 0, 102), paint).Shine(0.05f, 0.3f).Shade(0.12f);
            p.Fill(Many(6, i => Box(-12, -104, 24, 92, 6).Turned(i * 60)), paint.Darker(0.2f)).With(Many(6, i => Box(-8, -100, 6, 84, 2).Turned(i * 60)), paint.Lighter(0.3f));
            // i / 6 is the ring and i % 6 the sector. For i = 8 the cutter sits 42 from the hub,
            // turned by 156 degrees; each ring trails the one inside by 6 degrees.
            p.Fill(Many(30, i => Circle(0, -26 - i / 6 * 16, 6).Turned(i % 6 * 60 + 30 + i / 6 * 6)), Steel.Lighter(0.2f)).With(Many(30, i => Circle(0, -26 - i / 6 * 16, 2.4f).Turned(i % 6 * 60 + 30 + i / 6 * 6)), Ink);
            p.Fill(Many(12, i => Poly(-5, -112, 5, -112, 0, -124).Turned(i * 30)), Steel);
            p.Fill(Circle(0, 0, 24), Steel).With(Circle(0, 0, 14), Ink).Shine(0.1f);
        }
    }
}
