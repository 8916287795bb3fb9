/*
 * Paints the rabbit from back to front: shadow, tail, the body from Woodfolk.Body, then ears, head
 * and Woodfolk.Face inside a frame moved to (4, -150), close to where Body expects the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rabbit of the village with tall ears and a scarf.</summary>
internal sealed class BoughRabbit(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Woodfolk.Fawn, Woodfolk.Fawn.Darker(0.12f), Slate.Lighter(0.1f));
        p.Shadow(58);
        p.Fill(Circle(-32, -56, 16), Cream);
        Woodfolk.Body(p, fur, pose, dress: d.Chance(0.4f));
        using var head = p.At(4, -150);
        // The ears go down before the skull, whose oval then covers their roots.
        p.Fill(Leaf(-10, -20, -24, -100, 16, -4) | Leaf(8, -22, 14, -104, 16, 4), fur.Darker(0.05f)).With(Leaf(-10, -24, -22, -92, 7, -4) | Leaf(8, -26, 13, -96, 7, 4), Pink).Shade(0.15f);
        p.Fill(Oval(6, 0, 32, 28) | Oval(28, 8, 16, 14), fur).With(Oval(28, 12, 12, 9), Cream).Shade(0.2f).Shine(0.05f);
        Woodfolk.Face(p, 4, 0, 42, Pink.Darker(0.3f));
    }
}
