/*
 * Draws the lorry in three stages: chassis, cab and optional chute, then the tilted drum, then the
 * tyres. The drum is painted after the chute and so covers their meeting point, and the tyres come
 * last to stand in front of the chassis. The cab glass, beacon and tyres come from the shared
 * helpers in Plant.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ready-mix lorry, 290 long, its striped drum turning and its chute pouring at the back.</summary>
internal sealed class MixerTruck(bool pouring = true) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Colours are picked as a set of three so that drum and stripe suit the cab.
        var (paint, drum, stripe) = d.Pick((Crew.Plant, White, Crew.Safety), (Red, White, Red), (Blue, Crew.Plant, Blue), (Green, White, Green), (White, Crew.Safety, White));
        var concrete = (Colour)0xB9B4AE;
        p.Shadow(150);
        p.Fill(Box(-136, -62, 262, 18, 4), Ink.Lighter(0.1f));
        p.Fill("M72-44V-132Q72-140 80-140H114Q124-140 126-130L136-88V-44Z", paint).With(Box(124, -84, 14, 30, 3), Steel).Shade(0.15f);
        p.CabWindow(Svg("M82-132H112L122-100H82Z"), 100, -108, 0.42f);
        p.Fill(Oval(134, -56, 5, 6), Lamplight);
        p.Halo(136, -56, 24);
        p.Beacon(96, -140, 0.9f);
        p.Fill(Box(-140, -76, 20, 14, 3) | Box(-100, -80, 12, 18) | Box(20, -80, 12, 18), Slate);
        p.Fill(Box(50, -130, 14, 70, 3), paint.Darker(0.2f)).With(Box(50, -130, 14, 6), Steel);
        if (pouring)
        {
            p.Stroke(Line(-148, -92, -186, -52), Steel.Darker(0.1f), 12).Lines(Line(-148, -96, -186, -56), Steel.Lighter(0.3f), 3);
            p.Fill(Leaf(-188, -52, -192, 4, 12, 1) | Puff(-194, 2, 28, 10, 6, d), concrete).Shade(0.2f);
        }

        p.Part();
        // The drum is drawn level about its own centre and tilted by the frame. Its mouth at
        // (-104, 0) lands near (-142, -94), close to the chute's top end at (-148, -92), so a new
        // angle or centre means moving the chute.
        using (p.At(-40, -112, -10))
        {
            var body = Svg("M-98-38Q-40-56 44-48Q86-40 86 0Q86 40 44 48Q-40 56-98 38Q-112 0-98-38Z");
            p.Fill(body, drum).With(Many(5, i => Poly(-120 + i * 50, 60, -90 + i * 50, 60, -40 + i * 50, -60, -70 + i * 50, -60)), stripe).Round(0.4f);
            p.Fill(Oval(-104, 0, 12, 34), drum.Darker(0.25f)).With(Oval(-104, 0, 7, 22), Ink);
            p.Stroke(Line(-70, -44, -60, 46), drum.Darker(0.2f), 5);
        }

        p.Part();
        foreach (var x in new[] { -94, -40, 96 })
        {
            p.Tyre(x, 28, Steel.Lighter(0.2f));
        }
    }
}
