/*
 * Layers a sled with its runners and struts first, so that the plank seat covers the strut tops at
 * y -40.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little wooden sled with curled runners and a rope.</summary>
internal sealed class BoughSled : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Stroke(Svg("M-110-8H100Q130-8 126-40") | Line(-80, -8, -80, -40) | Line(60, -8, 60, -40), Red.Darker(0.1f), 9);
        p.Fill(Box(-120, -56, 220, 20, 5), Woodfolk.Plank).Lines(Many(4, i => Line(-90 + i * 50, -56, -90 + i * 50, -36)), Woodfolk.Plank.Darker(0.3f), 3).Shade(0.3f);
        // The rope starts at (126, -40), exactly where the runner's curl ends.
        p.Stroke(Curve(126, -40, 160, -20, 190, -10), Woodfolk.Rope, 4);
    }
}
