/*
 * Draws the truck in three stages divided by Part: chassis and cab, the tipping body with its
 * load, then the tyres in front of both. The body is written level in its own coordinates, and the
 * tipping flag only turns it and adds the ram.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big quarry truck with a tipping body full of rock, 240 long, facing right.</summary>
internal sealed class DumpTruck(bool tipping = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Crew.Plant, Crew.Plant, Orange, Red.Lighter(0.1f));
        var load = d.Pick(Wood, Steel.Mix(Wood, 0.4f), Straw.Darker(0.15f), Rock(p));
        p.Shadow(124);
        p.Fill(Box(-118, -70, 226, 22, 4), Ink.Lighter(0.1f));
        p.Fill("M40-58V-128Q40-136 48-136H92Q100-136 102-128L112-90V-58Z", paint).With(Box(100, -96, 14, 30, 3), Steel).Lines(Many(4, i => Line(102, -92 + i * 7, 114, -92 + i * 7)), Ink, 1.6f).Shade(0.15f);
        p.CabWindow(Svg("M50-128H90L98-100H50Z"), 70, -106, 0.42f);
        p.Fill(Oval(110, -72, 5, 6), Lamplight);
        p.Halo(112, -72, 24);
        p.Beacon(68, -136, 0.9f);
        p.Stroke(Line(36, -112, 28, -112, 28, -58), Ink, 3);

        p.Part();
        // The pivot is the chassis's upper rear corner, so a turn of -28 degrees lifts the front
        // of the body while its rear stays put.
        using (p.At(-118, -70, tipping ? -28 : 0))
        {
            if (tipping)
            {
                // The ram is in the body's turned coordinates and so follows its angle.
                p.Stroke(Line(110, 0, 96, 30), Steel.Lighter(0.2f), 9);
            }

            // The load is cut off at local y -40, below the body's rim at -66, and the body
            // painted next hides that flat edge.
            p.Fill(Puff(76, -64, 70, 28, 9, d) & Box(0, -110, 170, 70), load).With(Grounds.Specks(d, SKRect.Create(20, -90, 120, 40), 20, 4), load.Darker(0.3f)).Model();
            p.Fill("M0-8V-66H150L176-56V-70H188V-44L166-8Z", paint).With(Many(5, i => Box(12 + i * 30, -60, 8, 48, 3)), paint.Darker(0.18f))
                .With(Box(0, -70, 190, 8), paint.Lighter(0.3f)).Shade(0.2f);
        }

        p.Part();
        p.Tyre(-74, 36, paint.Darker(0.1f));
        p.Tyre(80, 36, paint.Darker(0.1f));
    }

    private static Colour Rock(Pen p) => p.Palette.Rock.Mix(Straw, 0.3f);
}
