/*
 * Assembles a wagon from back to front: drawbar, bed, wheels and lantern pole, then the hay heap,
 * three riders and a fringe of tufts. Lantern, riders and wheels each work in a frame that closes
 * when they are done, so their offsets do not add up.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A farm wagon heaped with hay, with children riding on top and a lantern swinging from its pole.</summary>
internal sealed class HayWagon : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, wood) = (d.Pick(Red, Teal, Forest, Blue), Wood.Lighter(d.Between(0, 0.1f)));
        var hay = NightTouches.Straw.Mix(Gold, 0.25f);
        p.Shadow(180);
        p.Stroke("M110-62L190-50", wood.Darker(0.2f), 8);
        p.Fill(Box(-130, -110, 250, 50, 5), paint).Lines(Many(9, i => Line(-120 + i * 29, -108, -120 + i * 29, -62)), paint.Darker(0.3f), 3)
            .With(Box(-130, -114, 250, 10), paint.Lighter(0.25f)).Shade(0.2f);
        Wheel(-80, 46);
        Wheel(80, 34);
        p.Stroke("M-122-110V-200", Bark, 5);
        p.Stroke("M-122-200Q-140-200-142-186", Bark, 4);
        using (p.At(-142, -186))
        {
            p.Fill(Poly(-9, 0, 9, 0, 11, 26, -11, 26).Rounded(2), Down(Lamplight, Gold.Exact)).Lines(Line(0, 0, 0, 26), Ink, 2);
            p.Fill(Box(-13, -4, 26, 6, 2) | Box(-13, 24, 26, 6, 2), Ink);
            p.Halo(0, 12, 70);
        }

        p.Part();
        var heap = Svg("M-128-108C-130-150-90-170-40-168C0-190 60-180 90-160C120-150 126-128 120-108Z");
        p.Fill(heap, hay).Lines(Many(40, _ => Line(0, 0, d.Near(0, 10), -d.Between(10, 18)).Moved(d.Between(-120, 110), d.Between(-160, -112))), hay.Darker(0.25f), 2).Shade(0.18f).Shine(0.05f);
        // The array is filled before the loop starts, so the three coat colours are rolled ahead
        // of any rider's skin or hair.
        foreach (var (x, top, wave) in new[] { (-80f, d.Pick(Coral, Lime, Violet), true), (-10f, d.Pick(Gold, Teal, Pink), false), (60f, d.Pick(Red, Azure, Orange), true) })
        {
            var skin = d.Pick(Costume.Skins);
            using var rider = p.At(x, -158);
            p.Fill(Svg("M-20 10V-34Q0-44 20-34V10Z"), top).Shade(0.2f);
            // The sleeve and the hand after it choose by the same flag: a waving sleeve ends at
            // 28, -64 with its hand at 28, -66, a resting one at 20, 4 with its hand at 20, 6.
            p.Stroke(wave ? "M14-28Q30-44 28-64" : "M14-24Q26-10 20 4", top, 9);
            p.Fill(Circle(wave ? 28 : 20, wave ? -66 : 6, 6), skin);
            p.RosyFace(0, -56, skin, 20);
            p.Fill(Svg("M-20-60Q-20-80 0-80Q20-80 20-60Q10-70 0-70Q-10-70-20-60Z"), d.Pick(Costume.Hairs));
        }

        p.Fill(Many(12, i => Leaf(-126 + i * 21, -108, -130 + i * 21 + d.Near(0, 6), -124, 4)), hay.Lighter(0.1f));

        void Wheel(float x, float radius)
        {
            // Raising the hub by the radius rests the rim on the ground at y 0, whatever the size.
            using var wheel = p.At(x, -radius);
            p.Fill(Circle(0, 0, radius) - Circle(0, 0, radius - 7), Bark.Darker(0.1f));
            // Spokes end within the rim's thickness: for radius 46 they reach 42, and the rim runs
            // from 39 to 46.
            p.Stroke(Many(8, i => Line(0, 0, 0, -radius + 4).Turned(i * 45)), wood, 4);
            p.Fill(Circle(0, 0, 7), Gold.Darker(0.2f));
        }
    }
}
