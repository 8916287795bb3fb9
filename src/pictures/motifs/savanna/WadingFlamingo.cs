/*
 * Paints a flamingo either feeding or standing on one leg; a single roll decides legs, neck and
 * head together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class WadingFlamingo : Motif
{
    public override void Draw(Pen p)
    {
        var (pink, feeding) = (Pink.Mix(Coral, p.Dice.Between(0.1f, 0.6f)), p.Dice.Chance(0.4f));
        p.Stroke(feeding ? "M-6-84L-12-42L-8 0M4-84L12-42L14 0" : "M-4-84V0M2-84L-28-56L4-44", Coral.Darker(0.1f), 4);
        p.Fill(Svg("M-62-92C-36-136 20-132 34-106C34-76-22-70-62-92Z") | Svg(feeding ? "M24-108C70-140 84-90 70-48" : "M24-104C72-122 6-160 18-186Q26-200 40-192").Limb(18, 10, 9, 11), pink).Shade(0.08f, 0.16f);
        p.Fill("M14-110C-10-126-40-112-58-92Q-4-80 14-110Z", pink.Mix(Red, 0.4f)).With(Circle(-60, -90, 16), Ink);
        // Each head position sits by the end of its neck path, (70, -48) feeding or (40, -192)
        // upright, so path and frame must change together.
        using (feeding ? p.At(70, -44, 70) : p.At(42, -191))
        {
            p.Fill(Svg("M6 0Q22 0 23 18").Limb(12, 10, 3), Cream).With(Circle(24, 18, 11), Ink);
            p.Fill(Circle(0, 0, 10.5f), pink);
            p.Eye(2, -2, 2.4f);
        }

        p.Waterline(30);
    }
}
