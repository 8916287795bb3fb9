/*
 * Paints a cluster of six leaning crystals in two picked colours, then a rock plinth over their
 * feet. The halo and sparks sit in a twinkling Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great crystal of a grotto: a towering bundle of glowing points on a rock plinth, ringing with light.</summary>
internal sealed class CavernSpire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Nothing here keeps the two picks apart, so both may be the same colour.
        var (glow, second) = (d.Pick(CavernTouches.Glows), d.Pick(CavernTouches.Glows));
        p.Shadow(110);
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -200, 320, glow.Exact, 0.45f);
            p.Fill(Many(6, i => Star(-60 + i * 26, -330 + (i % 3) * 70, 12, 3, 4)), White.Exact.Alpha(0.9f));
        }

        p.Prism(-70, -40, 170, 50, -28, second);
        p.Prism(66, -40, 200, 56, 24, second);
        p.Prism(-26, -50, 300, 74, -8, glow);
        p.Prism(28, -50, 250, 64, 10, glow.Mix(second, 0.3f));
        p.Prism(-100, -30, 90, 34, -50, glow);
        p.Prism(104, -30, 100, 34, 48, glow);
        // The plinth must follow the prisms, whose bases lie between y -30 and -50.
        p.Fill(Svg("M-120 0C-120-40-80-60-40-56C0-70 60-66 90-50C120-40 124-20 120 0Z"), Slate.Mix(Plum, 0.3f)).With(Many(5, _ => Oval(d.Between(-90, 90), d.Between(-40, -10), 16, 6)), Slate.Lighter(0.2f)).Shade(0.25f);
    }
}
