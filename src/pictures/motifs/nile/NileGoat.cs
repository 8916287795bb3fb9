/*
 * Paints a goat in side view facing right, with legs beneath the body and the ear, horn, eye and
 * beard laid over the head. The coat and patch colours are picked separately.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long-eared village goat, patched black and tan, standing to nibble.</summary>
internal sealed class NileGoat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, patch) = (d.Pick(Bark.Lighter(0.2f), Ink.Lighter(0.25f), Wood), d.Pick(White, Straw, Ink));
        p.Shadow(90);
        foreach (var x in new[] { -70f, -50f, 50f, 70f })
        {
            // The legs start at y -70, and the body's underside above the outer pair is at about
            // -67, so shorter legs or a higher body would open a gap.
            p.Stroke(Line(x, -70, x, 0), coat.Darker(0.2f), 10);
        }

        p.Fill(Oval(0, -90, 90, 36), coat).With(Oval(-30, -96, 30, 22), patch).Model();
        p.Stroke(Line(-86, -110, -104, -130), coat, 8);
        p.Fill(Curve(70, -110, 100, -140, 120, -150).Limb(22, 18), coat).Shade(0.2f);
        p.Fill(Oval(136, -146, 26, 16).Turned(30, 136, -146), coat).Shade(0.2f);
        p.Fill(Leaf(116, -152, 96, -100, 10), coat.Darker(0.2f));
        p.Stroke(Curve(116, -160, 110, -190, 90, -196), Straw.Mix(Slate, 0.3f), 6);
        p.Eye(134, -154, 3);
        p.Fill(Poly(146, -130, 150, -110, 140, -126), coat.Darker(0.3f));
    }
}
