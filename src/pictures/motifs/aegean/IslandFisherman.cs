/*
 * Handles the seated pose, 2, completely in its own branch and returns, since its legs and body
 * sit lower than the standing ones. The other poses share legs and a striped shirt, then differ in
 * arms and catch: 1 carries the crate, and any other value holds up the octopus. Heads come last
 * in each branch.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fisherman in his cap: holding up the octopus he has caught, shouldering a crate of fish, or sitting on a stool to mend a yellow net.</summary>
internal sealed class IslandFisherman(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair) = (d.Pick(IslandTouches.Skins), d.Pick(IslandTouches.Hairs));
        var (shirt, trousers, cap) = (d.Pick(IslandTouches.Cobalt, Navy, White, Teal, Red.Darker(0.1f)), d.Pick(Slate, Navy.Lighter(0.2f), Bark), d.Pick(Navy, Ink, White));
        p.Shadow(70);
        if (pose == 2)
        {
            p.Fill(Box(-50, -80, 80, 10, 3), Wood).Shade(0.3f);
            p.Stroke("M-44-70L-50 0M24-70L30 0", Wood.Darker(0.2f), 6);
            p.Stroke("M-10-86L50-80L56-8M10-86L66-74L80-8", trousers, 22);
            p.Fill(Box(40, -12, 30, 12, 4) | Box(68, -12, 30, 12, 4), Ink);
            var net = d.Pick(Gold, Orange, Lime);
            var mesh = Svg("M-20-100C10-120 90-110 130-80L150 0H-10Z");
            // The upright strands are 18 apart at the top and 20 at the bottom, so the net spreads
            // as it falls; six cross strands complete the mesh.
            p.Fill(mesh, net.Alpha(0.85f)).Lines(Many(10, i => Line(-20 + i * 18, -120, -30 + i * 20, 0)) | Many(6, i => Line(-20, -100 + i * 17, 150, -94 + i * 17)), net.Darker(0.25f), 3);
            p.Fill(Many(4, i => Oval(10 + i * 36, -6, 10, 7)), Red).Shine(0.2f);
            // Body and arms follow the net so that the hands lie on top of it.
            p.IslandBody(-180, -80, shirt, 76).Shade(0.18f);
            p.IslandArm(-24, -170, -10, -120, 40, -100, shirt, skin);
            p.IslandArm(24, -170, 60, -130, 80, -104, shirt, skin);
            p.IslandHead(8, -214, skin, hair, 1, true, cap);
            return;
        }

        p.IslandLegs(-130, trousers, Ink, 6);
        // White stripes would vanish on a white shirt, so that one gets cobalt stripes instead.
        p.IslandBody(-236, -120, shirt).Lines(Many(4, i => Line(-40, -220 + i * 24, 40, -220 + i * 24)), shirt == White ? IslandTouches.Cobalt : White, 6).Shade(0.16f);
        if (pose == 1)
        {
            p.IslandArm(30, -226, 50, -270, 30, -300, shirt, skin);
            // The frame's origin is the raised hand, and the crate rises from it, tilted by 8,
            // covering the fingers.
            using (p.At(30, -300, -8))
            {
                p.Fill(Box(-70, -60, 140, 60, 4), Wood.Lighter(0.2f)).Lines("M-70-30H70", Wood.Darker(0.2f), 3).Shade(0.2f);
                p.Fill(Many(5, i => Leaf(-60 + i * 26, -56, -30 + i * 26, -76, 9)), Steel.Lighter(0.2f)).Shine(0.2f);
            }

            p.IslandArm(-30, -226, -40, -170, -10, -150, shirt, skin);
            p.IslandHead(-8, -268, skin, hair, 1, d.Chance(), cap);
        }
        else
        {
            p.IslandArm(-30, -226, -40, -170, -20, -140, shirt, skin);
            p.IslandArm(30, -226, 70, -260, 70, -320, shirt, skin);
            using (p.At(70, -320))
            {
                var ink = d.Pick(Coral, Brick.Lighter(0.2f), Plum.Lighter(0.3f));
                foreach (var k in Enumerable.Range(0, 6))
                {
                    // Arm roots are 6 apart and tips 14 apart, so the six arms fan out, with a
                    // random wobble on each tip; the suckers follow each curve's middle x.
                    p.Fill(Curve(-14 + k * 6, 10, -24 + k * 10, 60, -30 + k * 14 + d.Near(0, 6), 110).Limb(14, 4), ink.Darker(0.1f)).With(Many(5, j => Circle(-24 + k * 10, 30 + j * 14, 2.5f)), Cream);
                }

                // Painted after the arms, the head reaches down to y 20 and hides their roots at
                // 10.
                p.Fill(Oval(0, -10, 26, 30), ink).Shade(0.2f).Shine(0.1f);
                p.Eye(-8, 2, 4);
            }

            p.IslandHead(4, -268, skin, hair, 1, d.Chance(), cap);
        }
    }
}
