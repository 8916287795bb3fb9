/*
 * Paints a snail from back to front, the shell last so that it covers the middle of the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A garden snail gliding along with its striped shell up, feelers out.</summary>
internal sealed class VineSnail : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Orange, Wood, Coral, Gold.Darker(0.1f));
        p.Shadow(70);
        p.Fill(Svg("M-80 0Q-60-14 20-16Q60-20 70-60Q80-70 86-60Q90-20 70 0Z"), Peach.Darker(0.1f)).Shade(0.2f);
        p.Stroke(Many(Line(72, -58, 66, -90), Line(80, -58, 92, -86)), Peach.Darker(0.15f), 4);
        p.Fill(Circle(66, -92, 5) | Circle(92, -88, 5), Ink);
        // The spiral is written relative to the circle's centre at (-10, -60), widening through
        // arcs of radius 10, 22 and 34, so shell and path must move together.
        p.Fill(Circle(-10, -60, 50), shell).Lines(Svg("M-10-60m-10 0a10 10 0 1 1 10 10a22 22 0 1 1 22-22a34 34 0 1 1-34 34"), shell.Darker(0.3f), 5).Model();
    }
}
