/*
 * Draws the whole animal first, from legs and tail through body to head, then uses the kind to put
 * something on its back. Kind 1 adds the rider, 2 the saddle rug, and any other value the panniers
 * with their load. The coat colour also feeds the muzzle and the darker far legs, so these stay
 * matched.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grey island donkey: laden with two panniers, carrying an old man side-saddle, or standing in its bright saddle rug.</summary>
internal sealed class IslandDonkey(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Steel.Mix(Slate, 0.4f), Wood.Mix(Slate, 0.4f), Bark.Lighter(0.3f), Steel.Mix(Bark, 0.3f));
        var muzzle = Cream.Mix(coat, 0.3f);
        p.Shadow(140);
        // The far legs come first and darker, so the near ones read as closer; the body follows
        // because it has to cover the leg tops at y -120.
        foreach (var (x, back) in new[] { (-90f, true), (70f, true), (-70f, false), (90f, false) })
        {
            p.Fill(Box(x - 10, -120, 20, 118, 8), back ? coat.Darker(0.2f) : coat).Round(0.2f);
            p.Fill(Box(x - 11, -12, 22, 12, 4), Ink);
        }

        p.Fill(Curve(-110, -170, -140, -130, -136, -90).Limb(10, 6), coat.Darker(0.1f));
        p.Fill(Puff(-136, -86, 8, 12, 5, d), Ink);
        p.Fill(Oval(0, -160, 120, 56), coat).With(Oval(0, -126, 100, 20), muzzle.Alpha(0.5f)).Model();
        // Neck, ears and face share this frame, so one random tilt around -5 moves them together.
        using (p.At(110, -200, d.Near(-5, 8)))
        {
            p.Fill(Curve(-10, 30, 20, -20, 50, -60).Limb(50, 36), coat).Lines(Curve(-34, 24, -4, -28, 28, -70), Ink.Lighter(0.25f), 12).Shade(0.2f);
            p.Fill(Leaf(40, -70, 30, -150, 16) | Leaf(54, -70, 70, -146, 16), coat).With(Leaf(42, -80, 34, -136, 6) | Leaf(54, -80, 66, -136, 6), Pink.Alpha(0.6f)).Shade(0.3f);
            // The pivot is the oval's own centre, so the muzzle tilts in place and does not swing
            // around the frame's origin.
            p.Fill(Oval(74, -44, 34, 28).Turned(30, 74, -44), coat).With(Oval(90, -26, 22, 18), muzzle).Shade(0.2f);
            p.Eye(66, -54, 5);
            p.Fill(Circle(104, -24, 3), Ink);
        }

        var rug = d.Pick(Red, IslandTouches.Cobalt, Gold, Teal);
        switch (kind)
        {
            case 1:
                p.Fill(Box(-60, -220, 110, 60, 8), rug).With(Many(3, i => Box(-60, -210 + i * 18, 110, 6)), White).Shade(0.2f);
                var (skin, shirt) = (d.Pick(IslandTouches.Skins), d.Pick(White, IslandTouches.Shutter, Navy.Lighter(0.2f)));
                p.Stroke("M-10-190L30-190L40-110M10-190L50-184L60-110", d.Pick(Navy, Slate, Bark), 20);
                p.IslandBody(-330, -200, shirt, 70).Shade(0.18f);
                p.IslandArm(20, -320, 60, -270, 110, -240, shirt, skin);
                // The rein starts exactly where the arm before it ends, at 110, -240; move both
                // together.
                p.Stroke("M110-240Q150-240 180-230", Bark, 3);
                p.IslandArm(-20, -320, -40, -270, -10, -250, shirt, skin);
                p.IslandHead(0, -362, skin, Steel.Lighter(0.3f), 3, true, Ink);
                break;
            case 2:
                // Each triangle is 24 wide and they are 24 apart, so one ends where the next
                // begins and they form an unbroken zigzag.
                p.Fill(Box(-70, -226, 120, 80, 10), rug).With(Many(5, i => Poly(-64 + i * 24, -170, -52 + i * 24, -150, -40 + i * 24, -170)), White).With(Box(-70, -160, 120, 10), Gold).Shade(0.2f);
                p.Fill(Box(-34, -240, 50, 20, 6), Wood).Shade(0.3f);
                break;
            default:
                p.Fill(Box(-60, -224, 100, 30, 8), Wood).Shade(0.2f);
                // The far pannier, side -1, is drawn first at 0.9 size, and the near one then
                // covers most of it at full size.
                foreach (var side in new[] { -1f, 1f })
                {
                    using var pannier = p.At(-10 + side * 4, -190, 0, side > 0 ? 1 : 0.9f);
                    p.Wickerwork(Svg("M-80 0H60L50 80H-70Z"));
                }

                var load = d.Pick(IslandTouches.OliveDark.Darker(0.2f), IslandTouches.Lemon, IslandTouches.Terracotta);
                // Nine circles run from x -76 to 52, odd ones 8 higher, heaped over the baskets
                // already drawn.
                p.Fill(Many(9, i => Circle(-76 + i * 16, -196 - i % 2 * 8, 12)), load).Shade(0.3f);
                break;
        }
    }
}
