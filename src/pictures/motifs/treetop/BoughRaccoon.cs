/*
 * Paints a raccoon in layers, with the ringed tail under the body that Woodfolk.Body supplies. The
 * head is drawn last, in its own frame at (4, -150), and has its own mask and eye instead of
 * Woodfolk.Face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A raccoon of the village with its dark mask and ringed tail.</summary>
internal sealed class BoughRaccoon(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Slate.Lighter(0.1f), Steel.Darker(0.3f));
        p.Shadow(64);
        var tail = Curve(-20, -40, -70, -30, -100, -70, -110, -120);
        p.Fill(tail.Limb(20, 26, 24, 14), fur).Lines(tail.Studded(5, _ => Line(-4, -26, -4, 26)), Ink.Lighter(0.1f), 14).Shade(0.2f);
        Woodfolk.Body(p, fur, pose);
        using var head = p.At(4, -150);
        p.Fill(Poly(-22, -18, -18, -48, 0, -24) | Poly(6, -24, 22, -50, 30, -16), fur.Darker(0.1f));
        // The order of the With calls matters: the white muzzle comes after the dark mask and
        // overlaps its lower edge.
        p.Fill(Svg("M-30 0C-30-26 10-30 30-16L58 6C46 20 20 26-4 24C-20 22-30 14-30 0Z"), fur).With(Svg("M-12-10Q14-24 44-4L40 8Q14-2-10 6Z"), Ink.Lighter(0.1f)).With(Svg("M0 12L58 6C46 20 20 26 0 22Z"), White).Shade(0.2f);
        p.Eye(16, -6, 5);
        p.Fill(Circle(58, 6, 6), Ink);
    }
}
