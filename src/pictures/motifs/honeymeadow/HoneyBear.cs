/*
 * Paints one of three bear scenes, chosen by the pose passed to the constructor. Draw picks the
 * fur first and derives the muzzle tint from it, so body, limbs and head match in each branch. The
 * branches place the body parts in absolute coordinates, with negative y going up from the ground,
 * and then call the local Head function, which draws around its own origin. Later fills cover
 * earlier ones, so the order of calls is also the depth order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brown bear after honey: reared up clawing at a hive, sat back licking a paw that drips gold, or a cub tumbling with a comb.</summary>
internal sealed class HoneyBear(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Bark, Bark.Lighter(0.15f), Wood.Darker(0.2f));
        var muzzle = fur.Lighter(0.45f);
        switch (pose)
        {
            case 1:
                p.Shadow(150);
                p.Fill(Oval(-70, -40, 70, 40) | Oval(80, -30, 60, 30), fur.Darker(0.15f)).With(Oval(110, -30, 24, 18), muzzle.Darker(0.1f));
                p.Fill(Oval(0, -150, 130, 140), fur).With(Oval(20, -120, 70, 80), muzzle.Alpha(0.6f)).Model();
                p.Fill(Curve(-60, -200, -110, -130, -80, -60).Limb(50, 40), fur.Darker(0.1f)).Shade(0.2f);
                p.Fill(Curve(60, -200, 120, -250, 110, -310).Limb(50, 40), fur).Shade(0.2f);
                p.Fill(ApiaryTouches.Drips(90, 130, -320, 3, d), ApiaryTouches.Honey);
                // The head comes last so that it covers the ends of the honey drips and the top of
                // the body.
                Head(20, -320, 10);
                break;
            case 2:
                p.Shadow(80);
                p.Fill(Oval(0, -70, 80, 60), fur).With(Oval(10, -50, 40, 30), muzzle.Alpha(0.6f)).Model();
                p.Fill(Oval(-50, -20, 30, 20) | Oval(60, -20, 30, 20), fur.Darker(0.15f));
                p.Fill(Poly(50, -170, 130, -160, 120, -90, 40, -100).Rounded(8), ApiaryTouches.Comb).With(ApiaryTouches.Cells(new SKRect(40, -175, 135, -85), 10), ApiaryTouches.Honey).Shade(0.2f);
                p.Fill(Curve(40, -100, 70, -130, 80, -140).Limb(30, 26), fur).Shade(0.2f);
                // Head has no size parameter, so the cub's is shrunk by an outer 0.6 scale. That
                // scales its position too: (-20, -240) lands at about (-12, -144), just
                // overlapping the body, whose top is at -130.
                using (p.At(0, 0, 0, 0.6f))
                {
                    Head(-20, -240, -10);
                }

                break;
            default:
                p.Shadow(140);
                p.Fill(Box(-80, -200, 60, 200, 26) | Box(10, -200, 60, 200, 26), fur.Darker(0.15f));
                p.Fill(Oval(-10, -300, 110, 160), fur).With(Oval(10, -280, 60, 110), muzzle.Alpha(0.5f)).Model();
                p.Fill(Curve(-60, -400, -40, -500, 20, -580).Limb(50, 40), fur.Darker(0.1f)).Shade(0.2f);
                p.Fill(Curve(60, -400, 110, -480, 150, -560).Limb(50, 40), fur).Shade(0.2f);
                // Three claws fan out from each raised paw because the tips step further apart
                // than the roots. On the right paw the roots are 10 apart and the tips 14.
                p.Stroke(Many(Many(3, i => Line(140 + i * 10, -570, 150 + i * 14, -600)), Many(3, i => Line(10 + i * 10, -590, 16 + i * 12, -620))), Cream, 5).Round();
                Head(40, -460, -15);
                break;
        }

        // Captures p, fur and muzzle from Draw, and needs only a position and a turn from its
        // caller. The ears go down before the skull, which hides their lower edges.
        void Head(float x, float y, float turn)
        {
            using var head = p.At(x, y, turn);
            p.Fill(Circle(-44, -56, 22) | Circle(40, -64, 22), fur).With(Circle(-44, -56, 11) | Circle(40, -64, 11), muzzle.Darker(0.2f));
            p.Fill(Oval(0, 0, 72, 64), fur).Shade(0.15f);
            p.Fill(Oval(30, 20, 38, 28), muzzle).Shade(0.2f);
            p.Fill(Oval(50, 10, 14, 10), Ink);
            p.Stroke("M40 30Q50 40 60 30", Ink, 3);
            p.Eye(-2, -14, 6);
            p.Eye(30, -18, 6);
        }
    }
}
