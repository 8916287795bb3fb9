/*
 * Draws a notched pad as a flat disc, then turns and squashes its parts alike so that they stay
 * aligned. Draw only passes its squash on to the static Float, which holds all the work and needs
 * no instance.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating leaf, seen at a slant unless <paramref name="squash"/> is 1.</summary>
internal sealed class LilyPad(float squash = 0.36f) : Motif
{
    public override void Draw(Pen p) => Float(p, squash);

    /// <summary>Draws a pad of radius 100 about the origin.</summary>
    public static void Float(Pen p, float squash)
    {
        var (d, notch) = (p.Dice, p.Dice.Pick(70, 125, 150, 215, 245, 300));
        var green = d.Pick<Colour>(0x3F9E62, 0x6DB850, 0x2B8A6B, 0x97BE4A, 0x4FB57F);
        // Fourteen points about 25.7 degrees apart, each near radius 98, give a slightly uneven
        // rim.
        var disc = Blob([.. Enumerable.Range(0, 14).SelectMany(i => Polar(0, 0, d.Near(98, 3), i * 360f / 14))]);
        // The wedge reaches out to -110, past the rim, so the notch opens at the edge.
        var leaf = Laid(disc - Poly(0, -14, -24, -110, 24, -110));
        p.Fill(leaf.Moved(-p.LightSide * 6, 10), p.Palette.Shadow.Exact.Alpha(0.25f));
        p.Stroke(Oval(0, 3, 110, 108 * squash + 3), White.Alpha(0.22f), 1.6f);
        // The dark green is listed twice to fill two of the three choices for the underside.
        p.Fill(leaf.Moved(0, 4), d.Pick(green.Darker(0.35f), green.Darker(0.35f), Plum.Mix(Brick, 0.4f)));
        // Veins run from 30 to 330 degrees, leaving out 0, where the notch is.
        p.Fill(leaf, Outward(green.Lighter(0.3f), green, green.Darker(0.08f)))
            .With(Laid(Many(11, i => Leaf(0, 0, 0, -92, 3.6f, 2).Turned(30 + i * 30))), green.Lighter(0.55f).Alpha(0.55f))
            .Shine(0.035f).With(Oval(62, 40 * squash, 6, 4.5f) | Oval(74, 18 * squash, 3.5f, 2.6f), White.Alpha(0.6f));

        // Turning must come before scaling: the other way round, the flattened pad itself would
        // tilt with the notch.
        Shape Laid(Shape shape) => shape.Turned(notch).Scaled(1, squash);
    }
}
