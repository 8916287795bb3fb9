/*
 * Paints shadow, rim and veined surface for every pad, then adds the bloom for kind 1 or the bud
 * and young leaf for kind 2; any other value leaves the pad bare.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A giant water-lily pad with its upturned rim; kind 1 carries a bloom, kind 2 a bud and a curled young leaf.</summary>
internal sealed class JungleGiantLily(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = d.Pick(Green, Lime.Mix(Green, 0.5f), Forest.Lighter(0.2f));
        p.Fill(Oval(0, -2, 104, 22), p.Palette.Shadow.Exact.Alpha(0.22f));
        // Subtracting the higher oval leaves a reddish crescent along the front, 6 deep at its
        // lowest point, which reads as the turned-up rim.
        p.Fill(Oval(0, -20, 100, 28), leaf.Darker(0.1f)).With(Oval(0, -8, 100, 16) - Oval(0, -22, 96, 24), Red.Mix(leaf, 0.45f));
        // Fourteen spokes at steps of a seventh of a half turn close the circle, and 92 and 21
        // match the oval's radii, so each ends on its edge.
        p.Fill(Oval(0, -24, 92, 21), leaf.Lighter(0.12f)).Lines(Many(14, i => Line(0, -24, 92 * float.CosPi(i / 7f), -24 + 21 * float.SinPi(i / 7f))), leaf.Darker(0.15f), 1.6f)
            .With(Poly(0, -24, 96, -34, 96, -16), leaf.Darker(0.3f)).Shine(0.12f);
        if (kind == 1)
        {
            p.Part();
            var bloom = d.Pick(White, Pink, Pink.Lighter(0.4f));
            using var flower = p.At(d.Near(-30, 10), -30);
            // The two minus signs cancel, so outer petals are shorter: the middle tip is at -40
            // and the outermost at -28.
            p.Fill(Many(7, i => Leaf(0, 0, (i - 3) * 14, -40 - Math.Abs(3 - i) * -4, 16)), bloom.Darker(0.08f)).Shade(0.2f);
            p.Fill(Many(5, i => Leaf(0, -4, (i - 2) * 10, -52, 14)), bloom).With(Oval(0, -30, 10, 6), Gold).Shine(0.1f);
        }
        else if (kind == 2)
        {
            p.Part();
            p.Fill(Curve(40, -30, 50, -80, 40, -110).Limb(6, 5) | Leaf(40, -104, 40, -160, 22), Green.Darker(0.1f)).With(Leaf(40, -150, 46, -120, 8), Pink).Shade(0.2f);
            p.Fill(Svg("M-60-30C-70-70-30-90-20-60C-16-50-30-44-34-54"), Red.Mix(leaf, 0.4f)).Shade(0.2f);
        }
    }
}
