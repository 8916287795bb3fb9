/*
 * Paints a black cat in one of three poses, each with its own tail, legs and body, drawn in an
 * order that puts the nearer pieces on top. The local function Head finishes each pose, sharing
 * the fur, collar and eye colours rolled at the start.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A black cat with lamp-bright eyes: sitting, arching its back, or strolling with its tail up.</summary>
internal sealed class BlackCat(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (fur, collar, eyes) = (NightTouches.Pitch.Darker(d.Between(0, 0.15f)), d.Pick(Red, Teal, Gold, Violet), d.Pick(Lemon, Lime, Gold));
        // Pose 1 arches its back and 2 strolls. Any other number, not just 0, sits.
        switch (pose)
        {
            case 1:
                p.Shadow(90);
                p.Stroke(Curve(-62, -66, -96, -120, -82, -170, -60, -176), fur, 17);
                p.Fill(Curve(-60, 0, -58, -50).Limb(18, 16) | Curve(-34, 0, -40, -54).Limb(18, 16) | Curve(46, 0, 44, -56).Limb(18, 16) | Curve(70, 0, 64, -56).Limb(18, 16), fur.Darker(0.1f));
                // Limb takes one width for each point of the curve, so the back is 54 wide at the
                // rump, 62 at the next point and 48 at the chest.
                p.Fill(Curve(-62, -56, -20, -118, 30, -116, 62, -66).Limb(54, 62, 56, 48), fur).Shade(0.2f).Shine(0.06f, 0.5f);
                Head(82, -92, 0.92f);
                break;
            case 2:
                p.Shadow(90);
                p.Stroke(Curve(-58, -80, -76, -130, -68, -178, -44, -182), fur, 16);
                p.Fill(Curve(-54, 0, -40, -60).Limb(18, 20) | Curve(-20, 0, -30, -58).Limb(16, 18) | Curve(36, 0, 30, -60).Limb(16, 18) | Curve(66, -4, 52, -62).Limb(18, 20), fur.Darker(0.1f));
                p.Fill(Oval(-4, -76, 68, 36), fur).Shade(0.2f).Shine(0.06f, 0.5f);
                Head(66, -112, 0.95f);
                break;
            default:
                p.Shadow(70);
                p.Fill(Curve(30, -8, 86, -10, 96, -60, 76, -92).Limb(20, 18, 15, 12), fur.Darker(0.06f)).Shine(0.1f, 0.4f);
                // Only the sitting pose is divided into parts: tail, body and head.
                p.Part();
                p.Fill("M-44 0C-62-34-54-86-24-112H24C54-86 62-34 44 0Z", fur).With(Oval(0, -54, 22, 34), fur.Lighter(0.1f)).Shade(0.18f).Shine(0.05f, 0.5f);
                p.Fill(Oval(-20, -4, 17, 9) | Oval(20, -4, 17, 9), fur.Lighter(0.08f)).Shine(0.2f, 0.4f);
                p.Part();
                Head(0, -136, 1.05f);
                break;
        }

        void Head(float x, float y, float scale)
        {
            // The head is drawn round 0, 0 and then placed, tilted and scaled, so one set of
            // features fits the three bodies.
            using var head = p.At(x, y, d.Near(0, 8), scale);
            // The collar precedes the head, which covers its upper edge and leaves the bell
            // hanging below the chin.
            p.Fill(Svg("M-12 26Q0 34 12 26V40H-12Z") | Box(-30, 24, 60, 11, 5), collar).With(Circle(0, 42, 7), Gold).Shine(0.2f);
            p.Both(() => p.Fill(Poly(12, -22, 40, -58, 44, -8).Rounded(5), fur).With(Poly(22, -24, 36, -44, 37, -16), Pink.Darker(0.1f)));
            p.Fill(Oval(0, 0, 46, 37), fur).Shade(0.14f).Shine(0.06f, 0.5f);
            p.CatEyes(0, -3, 9.5f, 18, eyes);
            p.Fill(Poly(-5, 10, 5, 10, 0, 16).Rounded(2), Pink);
            p.Stroke("M-8 19q4 5 8 0q4 5 8 0", Cream.Alpha(0.8f), 1.8f);
            p.Both(() => p.Stroke("M24 12l30-4M24 17l28 5", Cream.Alpha(0.75f), 1.4f));
        }
    }
}
