/*
 * Tilts the whole parasol about a point 110 above the origin, then draws the stick, the grip and
 * the canopy in that frame. Paper and ring colours are picked as a pair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An oiled-paper parasol, open and tilted, painted in rings round its crown.</summary>
internal sealed class OilUmbrella : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paper, ring) = d.Pick<(Colour, Colour)>((0xE8443A, 0xF7C04A), (0x3FA38A, 0xF4EEE4), (0xF5B53C, 0xC8323A), (0x8A6BC4, 0xF7C04A));
        using var tilt = p.At(0, -110, d.Near(-14, 8));
        p.Fill(Box(-4, 0, 8, 110, 3), Wood).Round();
        p.Fill(Box(-7, 80, 14, 34, 5), FestivalTouches.Lacquer.Darker(0.2f));
        var canopy = Svg("M-110 0C-90-70 90-70 110 0Q82-14 55 0Q27-14 0 0Q-27-14-55 0Q-82-14-110 0Z");
        // The smaller paper oval covers the middle of the ring colour, leaving a band. The ribs
        // end between x -110 and 109.8, the canopy's full width.
        p.Fill(canopy, Down(paper.Lighter(0.2f), paper)).With(Oval(0, -44, 50, 18), ring).With(Oval(0, -48, 24, 9), paper).Lines(Many(8, i => Line(0, -52, -110 + i * 31.4f, -4)), paper.Darker(0.3f), 2).Shine(0.1f);
        p.Fill(Circle(0, -54, 6), Gold);
    }
}
