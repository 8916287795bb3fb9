/*
 * Builds the lamp in three layers: the tripod, then the housing, lens and glow in a frame tilted
 * by -30, then the pivot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big brass spotlight on a tripod, tilted up at the ring.</summary>
internal sealed class RingLamp : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Stroke(Many(Line(-40, 0, 0, -110, 40, 0), Line(0, 0, 0, -110)), Ink.Lighter(0.1f), 5);
        using (p.At(0, -130, -30))
        {
            p.Fill(Svg("M-50-30H30L56-44V44L30 30H-50Z"), Gold.Darker(0.15f)).With(Many(3, i => Box(-40 + i * 22, -30, 6, 60)), Gold.Lighter(0.3f)).Round();
            p.Fill(Oval(56, 0, 10, 44), Lamplight);
            using (p.Finale())
            {
                p.Glow(70, 0, 60, Lamplight, 0.6f);
            }
        }

        // Drawn last and outside the tilted frame, to cover the joint of tripod and housing.
        p.Fill(Circle(0, -118, 8), Slate);
    }
}
