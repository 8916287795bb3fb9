/*
 * Draws a cat in a pose chosen by number: 1 strolls, 2 sleeps curled up, 3 stretches, and any
 * other value, the default 0 included, sits. Each case paints shadow, body and tail in its own
 * coordinates and then calls the local function Head, which goes last so that the face lies over
 * the body. Fur, patch and bow are picked once as a matching row and shared by the cases and Head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pastel-ribboned cat: sitting up, strolling with its tail high, curled asleep, or stretching with its rump in the air.</summary>
internal sealed class SweetCat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, patch, bow) = d.Pick((Orange, Cream, Confection.Mint), (Slate.Lighter(0.2f), White, Confection.Strawberry), (Cream, Orange, Confection.Blueberry), (Ink.Lighter(0.15f), White, Confection.Bubblegum), (Gold, Cream, Violet));
        switch (pose)
        {
            case 1:
                p.Shadow(96);
                p.Stroke(Curve(-70, -70, -100, -120, -86, -170, -64, -170), fur.Darker(0.1f), 16);
                // Tail and legs go down before the body, so that the body hides where they join
                // it.
                p.Fill(Curve(-60, 0, -54, -54).Limb(20, 18) | Curve(-30, 0, -38, -56).Limb(18, 18) | Curve(44, 0, 44, -56).Limb(18, 18) | Curve(70, 0, 66, -56).Limb(20, 18), fur.Darker(0.08f));
                p.Fill(Oval(4, -74, 76, 36), fur).With(Oval(20, -52, 46, 16), patch).Lines(Many(4, i => Line(-50 + i * 22, -108, -44 + i * 22, -88)), fur.Darker(0.25f), 6).Shade(0.18f).Shine(0.05f);
                Head(82, -110, 0.9f, 8);
                break;
            case 3:
                p.Shadow(100);
                p.Stroke(Curve(-60, -90, -90, -140, -70, -180, -50, -176), fur.Darker(0.1f), 16);
                p.Fill(Curve(-56, 0, -52, -70).Limb(20, 18) | Curve(-30, 0, -34, -70).Limb(18, 18), fur.Darker(0.08f));
                // The stripes drop 14 for every 24 along, following the back as it slopes from
                // raised rump to lowered chest.
                p.Fill(Curve(-56, -80, 0, -60, 50, -30).Limb(60, 50, 40), fur).Lines(Many(3, i => Line(-40 + i * 24, -104 + i * 14, -34 + i * 24, -82 + i * 14)), fur.Darker(0.25f), 6).Shade(0.18f).Shine(0.05f);
                p.Fill(Oval(40, -6, 40, 9) | Oval(80, -6, 30, 9), patch).Shine(0.2f, 0.4f);
                Head(86, -40, 0.9f, -10);
                break;
            case 2:
                p.Shadow(90);
                p.Fill(Oval(0, -42, 86, 42), fur).With(Oval(10, -24, 56, 18), patch).Lines(Many(4, i => Line(-60 + i * 24, -82, -50 + i * 24, -62)), fur.Darker(0.25f), 6).Shade(0.18f).Shine(0.05f);
                // In this pose the tail is painted after the body, so that it curls across the
                // front of the sleeping cat.
                p.Stroke(Curve(-80, -20, -60, 2, 0, 4, 50, -2), fur.Darker(0.1f), 16);
                Head(58, -52, 0.85f, 20, asleep: true);
                break;
            default:
                p.Shadow(70);
                p.Stroke(Curve(34, -8, 86, -12, 92, -62, 72, -92), fur.Darker(0.08f), 16);
                p.Fill("M-44 0C-62-34-54-86-24-112H24C54-86 62-34 44 0Z", fur).With(Oval(0, -50, 24, 40), patch).Lines(Many(3, i => Line(-52, -80 + i * 22, -34, -74 + i * 22)), fur.Darker(0.25f), 6).Shade(0.18f).Shine(0.05f);
                p.Fill(Oval(-20, -4, 17, 9) | Oval(20, -4, 17, 9), patch).Shine(0.2f, 0.4f);
                // Only the sitting cat takes its tilt from the dice; the other poses pass fixed
                // angles.
                Head(0, -136, 1.05f, d.Near(0, 8));
                break;
        }

        // The frame applies place, tilt and scale, so every pose reuses one set of coordinates
        // measured from the middle of the face. The using declaration holds the frame open until
        // the function returns.
        void Head(float x, float y, float scale, float tilt, bool asleep = false)
        {
            using var head = p.At(x, y, tilt, scale);
            // Ears, eyes and whiskers are given for positive x only, and p.Both supplies the other
            // side.
            p.Both(() => p.Fill(Poly(12, -22, 40, -58, 44, -8).Rounded(5), fur).With(Poly(22, -24, 36, -44, 37, -16), Pink));
            p.Fill(Oval(0, 0, 46, 37), fur).With(Oval(0, 14, 22, 16), patch).Shade(0.14f).Shine(0.05f);
            if (asleep)
            {
                p.Both(() => p.Stroke(Svg("M8-2Q16 4 24-2"), Ink, 2.6f));
            }
            else
            {
                p.Both(() => p.Fill(Oval(17, -3, 7, 8), Lime.Lighter(0.2f)).With(Oval(17, -3, 3.4f, 7), Ink));
            }

            p.Fill(Poly(-5, 8, 5, 8, 0, 14).Rounded(2), Pink);
            p.Stroke("M-8 18q4 5 8 0q4 5 8 0", Bark, 1.6f);
            p.Both(() => p.Stroke("M24 12l28-4M24 17l26 5", Cream.Alpha(0.8f), 1.4f));
            // Drawn outside p.Both, so the bow sits by one ear only.
            p.Fill(Leaf(-26, -30, -52, -50, 12, 3) | Leaf(-26, -30, -50, -10, 12, -3), bow).Shade(0.2f);
            p.Fill(Circle(-26, -30, 7), bow.Darker(0.15f));
        }
    }
}
