/*
 * Paints the patched bag, then its ropes, then the basket over the rope ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A patchwork hot-air balloon with a wicker basket, floating; the origin at its middle.</summary>
internal sealed class BoughBalloon : Motif
{
    public override void Draw(Pen p)
    {
        // Taking the first three of a shuffled list gives each patch a different entry, which
        // separate picks would not ensure; Cloths needs at least three.
        var paints = p.Dice.Shuffled<Colour>(Woodfolk.Cloths);
        var bag = Svg("M0-140C80-140 110-80 100-20C90 30 40 60 20 80H-20C-40 60-90 30-100-20C-110-80-80-140 0-140Z");
        p.Fill(bag, paints[0]).With(Svg("M-30-138C-50-80-40 20-14 80H14C40 20 50-80 30-138Z"), paints[1]).With(Box(-110, -40, 220, 24), paints[2]).Model();
        p.Stroke(Line(-18, 80, -22, 120) | Line(18, 80, 22, 120), Woodfolk.Rope, 3);
        p.Fill(Box(-28, 116, 56, 40, 6), Woodfolk.Wicker).Lines(Line(-28, 130, 28, 130), Woodfolk.Wicker.Darker(0.3f), 3).Shade(0.2f);
    }
}
