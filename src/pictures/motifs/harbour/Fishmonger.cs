/*
 * Paints the legs and boots from the ground, then moves the origin to the hips at y -80 for the
 * rest. Places nest: the fish at -120 inside the body is 200 above the ground. The head is rolled
 * and painted last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fishmonger in a striped apron and boots, holding up the best of the catch.</summary>
internal sealed class Fishmonger : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = Stroller.Skin(d);
        var (apron, shirt, catchColour) = (d.Pick(Blue, Navy, Teal, Red), d.Pick(White, Cream, Azure.Lighter(0.4f)), d.Pick(Steel, Pink.Mix(Steel, 0.5f), Gold.Mix(Steel, 0.4f)));
        p.Shadow(50);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 9, -80, side * 13, -24), Navy.Darker(side < 0 ? 0.2f : 0), 17);
            // The sole is 8 wider than the boot and starts at the same left edge, so both toes
            // point right.
            p.Fill(Box(side * 13 - 11, -30, 22, 30, 5) | Box(side * 13 - 11, -8, 30, 8, 3), d.Pick(Lemon, Green, Ink.Lighter(0.2f))).Shine(0.12f);
        }

        using (p.At(0, -80))
        {
            // This arm is painted before the shirt and so passes behind it; the other follows the
            // apron and passes in front. Both end just above y -108, where the hands and then the
            // fish are laid over them.
            p.Stroke("M-12-58L-30-80L-26-104", shirt.Darker(0.12f), 12);
            p.Fill("M-15-66Q0-72 15-66C26-52 26-20 26 10Q0 16-26 10C-26-20-26-52-15-66Z", shirt).Shade(0.2f);
            p.Fill("M-18-44H18L22 14Q0 20-22 14Z", apron).With(Many(4, i => Box(-12 + i * 8, -44, 4, 60)), White.Alpha(0.8f)).Lines("M-16-44L-10-66M16-44L10-66", apron, 3).Shade(0.16f);
            p.Stroke("M12-58L34-80L36-104", shirt.Darker(0.06f), 12);
            p.Fill(Circle(-26, -108, 7) | Circle(36, -108, 7), skin);
            using (p.At(6, -120, 0, 1))
            {
                var fish = Svg("M-60 0C-30-24 30-24 52 0C30 20-30 22-60 0ZM50 0L74-20Q68 0 74 20Z");
                p.Fill(fish, Down(catchColour.Lighter(0.25f), catchColour, catchColour.Darker(0.15f))).Lines("M-40-4Q0-12 40-4", catchColour.Darker(0.3f), 1.6f)
                    .With(Many(6, i => Circle(-30 + i * 12, -8 + i % 2 * 4, 2)), catchColour.Darker(0.3f)).Model();
                p.Fill(Circle(-44, -4, 4), Ink);
            }

            using (p.At(2, -88, d.Near(0, 5), 1.05f))
            {
                Stroller.Head(p, skin, d.Chance(0.35f), d.Pick(Navy, Bark, Teal));
            }
        }
    }
}
