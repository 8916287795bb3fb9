/*
 * Paints the striped staff behind the figure, and the tripod and level in the callback.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A surveyor peering through a level on a tripod, with a striped staff leant beside.</summary>
internal sealed class Surveyor : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        // The staff leans 16 to the left over its 210 of height, so each band, 34 higher than the
        // last, shifts 2.6 to stay on it.
        p.Stroke(Line(-64, 0, -80, -210), Red, 7).Lines(Many(6, i => Line(-64 - i * 2.6f, -14 - i * 34, -66 - i * 2.6f, -30 - i * 34)), White, 8);
        new Crew(new(-20, -84), 12, [10, -110, 38, -126], [18, -104, 44, -118], [-30, -48, -40, -14], [-8, -48, -6, -14]) { Nod = 14 }.Draw(p, () =>
        {
            p.Stroke(Many(Line(56, -110, 30, 0), Line(56, -110, 60, 0), Line(56, -110, 86, 0)), Crew.Plant.Darker(0.1f), 5);
            p.Fill(Box(36, -138, 42, 22, 5), Crew.Plant).With(Box(66, -134, 14, 14, 3), Ink).With(Box(36, -138, 42, 6), Crew.Plant.Lighter(0.3f)).Shade(0.2f);
            p.Fill(Box(48, -118, 16, 8, 2), Slate);
        });
    }
}
