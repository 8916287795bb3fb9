/*
 * Paints back to front: staff, legs, pack with its hanging goods, then coat, front arm and head.
 * The coat is filled after the pack and covers its near edge, which makes the load sit behind the
 * man.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pedlar on the road with pots and brushes tied round the great pack on his back.</summary>
internal sealed class PackPedlar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, pack) = (d.Pick(Plum, Teal, Brick), d.Pick(Wood, Straw.Darker(0.2f), Green.Darker(0.2f)));
        p.Shadow(45);
        p.Stroke("M44 0L36-160", Bark, 4.5f);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 4, -76, side * 16, -8), Bark.Darker(side < 0 ? 0.3f : 0.1f), 14);
            // The boot shape is moved but not mirrored, so both toes point to the right.
            p.Fill(Svg("M-8 1V-9H4Q17-8 17 1Z").Moved(side * 16, 0), Ink.Darker());
        }

        p.Fill(Box(-66, -176, 58, 100, 12), pack).Lines("M-66-146H-8M-66-110H-8", Bark.Darker(), 4).Shade(0.2f);
        p.Fill(Circle(-70, -100, 14), Fittings.Terracotta).Model();
        p.Fill(Oval(-36, -186, 26, 12), d.Pick(Red, Blue)).Shade();
        p.Stroke("M-60-176L-74-204M-48-178L-54-210", Straw.Darker(), 4);
        p.Fill(Oval(-76, -210, 8, 6) | Oval(-55, -214, 8, 6), Bark);
        p.Fill("M-16-140Q0-146 16-140C22-120 22-90 22-70Q0-64-22-70C-22-90-22-120-16-140Z", coat).Shade(0.2f);
        p.Stroke("M-10-138L-14-80", Bark.Darker(), 4);
        p.Stroke("M12-132Q26-120 36-110", coat.Darker(0.15f), 10);
        // The staff passes x 39 at this height, so the hand rests on it.
        p.Fill(Circle(37, -108, 6), Stroller.Skin(d));
        // This frame lasts until the method returns, so anything added after it would be placed
        // from the neck and tilt with the head.
        using var neck = p.At(2, -162, d.Near(4, 4), 1.05f);
        Stroller.Head(p, Stroller.Skin(d), false, d.Pick(Ink, Bark, Forest));
    }
}
