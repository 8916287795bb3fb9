/*
 * Draws one leaf turned to a rolled angle, with the stalk first so that the blade covers its top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A maple, oak or beech leaf on the wind.</summary>
internal sealed class FallingLeaf : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var leaf = p.Foliage();
        using var turn = p.At(0, 0, p.Dice.Between(0, 360));
        p.Stroke("M0 40Q0 70 10 86", Bark, 6);
        // Each outline is a right half that Mirrored completes, so a new one must start and end on
        // x = 0.
        p.Fill(Svg(p.Dice.Pick("M0-90L18-54L34-62L28-14L54-40L60-24L84-28L72 6L82 14L40 40L44 56L0 48Z",
                "M0-90Q26-84 18-56Q52-64 32-22Q66-24 34 16Q50 34 0 56Z", "M0-90Q86 20 0 56Z")).Mirrored(), leaf)
            .Lines("M0 54V-66M0 34L36 0M0 34L-36 0M0-4L18-30M0-4L-18-30", leaf.Darker(0.3f), 3.5f).Shade(0.14f);
    }
}
