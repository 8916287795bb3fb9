/*
 * Paints a pony side-on from back to front: the far legs and tail, the body over them, then the
 * near legs, harness, neck, head and mane. The grazing flag changes only the head's place and
 * angle, the neck that reaches it, and whether a nosebag is added.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shaggy pit pony in its harness, standing patiently or munching from a nosebag.</summary>
internal sealed class CavernPony(bool grazing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, mane, strap) = (d.Pick<Colour>(0x8A5A3A, 0x5E4436, 0xA8744A, 0x6B6270), d.Pick<Colour>(0x3A2A24, 0xE8D0A8, 0x2B2430), d.Pick(Red, Teal, Gold.Darker(0.2f)));
        p.Shadow(100);
        // These far legs are darker and come before the body, which hides their tops; the near
        // pair follows it.
        p.Fill(Curve(-60, -80, -64, -40, -66, 0).Limb(24, 18, 18) | Curve(50, -80, 54, -40, 56, 0).Limb(24, 18, 18), coat.Darker(0.15f));
        p.Fill(Curve(-82, -104, -104, -70, -100, -30).Limb(16, 22, 26), mane);
        p.Fill(Oval(-6, -110, 88, 46), coat).Shade(0.2f).Shine(0.06f, 0.4f);
        p.Fill(Curve(-40, -80, -42, -40, -40, 0).Limb(24, 18, 18) | Curve(30, -80, 34, -40, 36, 0).Limb(24, 18, 18), coat).Shade(0.15f);
        // Hooves pair up by i / 2: x is -58 and -38 at the back, 32 and 52 at the front.
        p.Fill(Many(4, i => Oval(-58 + (i % 2) * 20 + (i / 2) * 90, -8, 16, 12)), mane.Mix(Cream, 0.5f));
        p.Fill(Box(-70, -150, 20, 82, 4) | Box(-74, -116, 150, 14, 4), strap).Shade(0.2f);
        var (hx, hy, turn) = grazing ? (110f, -50f, 50f) : (96f, -170f, -10f);
        // The neck's end follows the head, at (100, -30) when grazing and (86, -150) when
        // standing, so the two stay joined.
        p.Fill(Curve(50, -130, hx - 10, hy + 20).Limb(54, 36), coat).Shade(0.15f);
        using (p.At(hx, hy, turn))
        {
            p.Fill(Svg("M-30-20C-20-44 20-44 40-20C62 0 62 26 40 30C20 34-20 30-30 10Z"), coat).With(Oval(44, 14, 18, 16), coat.Lighter(0.25f)).Shade(0.15f);
            p.Fill(Poly(-22, -30, -14, -62, 0, -34).Rounded(4), coat.Darker(0.1f));
            p.Fill(Svg("M-30-26C-40-40-16-52 0-40C-10-30-20-20-30-10Z"), mane);
            p.Eye(8, -10, 6);
            p.Fill(Circle(52, 14, 3), Ink);
            p.Stroke(Line(-24, 8, 40, 4), strap, 6);
            if (grazing)
            {
                p.Fill(Box(30, 4, 44, 40, 10), Straw.Darker(0.2f)).Lines(Line(34, 16, 70, 16), Bark, 3).Round();
            }
        }

        p.Fill(Curve(-20, -150, 20, -156, 60, -150).Limb(14, 18, 14), mane);
    }
}
