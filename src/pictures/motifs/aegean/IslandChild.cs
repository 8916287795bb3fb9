/*
 * Draws the parts common to all poses first, then lets the switch place the free arm and what it
 * holds, and puts the head on last. Pose 1 holds the balloon, 2 the ice cream, and any other value
 * the windmill. The pose also decides the movement, the stride and one argument of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child of the village: running with a paper windmill, holding a balloon on a string, or licking an ice cream.</summary>
internal sealed class IslandChild(int pose = 0) : Motif
{
    public override Movement Movement => pose == 1 ? Movement.Sway : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var (top, shorts) = (d.Pick(Red, Gold, IslandTouches.Aegean, Pink, Lime, Coral), d.Pick(Navy, IslandTouches.Cobalt, White, Teal));
        p.Shadow(50);
        // Only pose 0 gets the wide stride of 20; the others stand with 4.
        p.IslandLegs(-80, skin, d.Pick(Red, White, Ink), pose == 0 ? 20 : 4);
        p.Fill(Box(-30, -100, 60, 34, 8), shorts).Shade(0.2f);
        p.IslandBody(-170, -90, top, 64).Shade(0.16f);
        p.IslandArm(-24, -160, -40, -130, -30, -104, top, skin);
        switch (pose)
        {
            case 1:
                p.IslandArm(24, -160, 50, -190, 54, -230, top, skin);
                p.Stroke("M54-230Q70-300 60-360", Ink, 2);
                var balloon = d.Pick(Red, IslandTouches.Cobalt, Gold, Pink);
                // The string ends at y -360 and the balloon's lower edge is at -400 + 48 = -352,
                // so painting the balloon later hides the string's end.
                p.Fill(Oval(60, -400, 40, 48), balloon).With(Circle(46, -414, 9), White.Alpha(0.5f)).Model();
                p.Fill(Poly(54, -352, 66, -352, 60, -346), balloon.Darker(0.2f));
                break;
            case 2:
                p.IslandArm(24, -160, 50, -150, 40, -200, top, skin);
                p.Fill(Poly(30, -200, 50, -200, 40, -170), Straw.Mix(Wood, 0.3f));
                // The scoop reaches down to -196, past the cone's rim at -200, so it is drawn
                // after the cone to sit in it.
                p.Fill(Circle(40, -210, 14), d.Pick(Pink, White, Mint, Bark.Lighter(0.3f))).Shade(0.3f);
                break;
            default:
                p.IslandArm(24, -160, 60, -180, 80, -220, top, skin);
                p.Stroke("M80-220L84-280", Wood, 4);
                using (p.At(84, -290, 20))
                {
                    var (a, b, _) = p.Paints();
                    // These two sails point at 0 and 180, and the next pair at 90 and 270, so the
                    // two paints alternate around the hub.
                    p.Fill(Many(2, i => Leaf(0, 0, 0, -34, 14).Turned(i * 180)), a);
                    p.Fill(Many(2, i => Leaf(0, 0, 0, -34, 14).Turned(i * 180 + 90)), b);
                    p.Fill(Circle(0, 0, 5), Gold);
                }

                break;
        }

        p.IslandHead(2, -196, skin, hair, pose == 2 ? 4 : 0, false, d.Pick(Red, Gold, IslandTouches.Cobalt));
    }
}
