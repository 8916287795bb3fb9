/*
 * Builds the lion from the legs up: four legs and shoes, the furred back with its fringe and tail,
 * then the head in a frame of its own. The rearing flag is read at several steps, for the front
 * legs, the back, the hem and the head. Those values describe one pose between them, so a change
 * to one usually needs the others adjusted.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A festival lion danced by two: a great maned head with blinking eyes and a mirror on its brow, its furred body trailing behind.</summary>
internal sealed class LionDancer(bool rearing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Coat, mane and trim are picked as one set, so colours from different sets never mix.
        var (coat, mane, trim) = d.Pick<(Colour, Colour, Colour)>((0xE8443A, 0xF7C04A, 0x3FA38A), (0xF5B53C, 0xE8443A, 0x3B78C2), (0x3FA38A, 0xF4EEE4, 0xE8443A), (0xF4EEE4, 0xE8443A, 0xF5B53C));
        p.Shadow(140);
        foreach (var (x, swing) in new[] { (-120f, 10f), (-70f, -8f), (40f, 12f), (90f, -10f) })
        {
            // Rearing lifts the two legs with positive x. Their hips go to -70 - 84 = -154 and
            // their feet to -8 - 70 = -78, while the hind legs stay at -70 and -8.
            var lift = rearing && x > 0 ? -70f : 0;
            var (hip, foot) = (-70 + lift * 1.2f, -8 + lift);
            p.Fill(Curve(x, hip, x + swing * 0.5f + (lift < 0 ? 20 : 0), (hip + foot) / 2, x + swing + (lift < 0 ? 30 : 0), foot).Limb(22, 20), coat.Darker(0.1f)).With(Box(x - 40, hip + 6, 80, 24), mane.Alpha(0.9f)).Round(0.2f);
            // The shoe repeats the x sum used for the end of the leg above, including the 30
            // forward when lifted; change both or the shoe comes off the foot.
            p.Fill(Svg("M-12 0V-12Q-12-18 0-18Q14-18 20-6L22 0Z").Moved(x + swing + (lift < 0 ? 30 : 0), foot), Ink);
        }

        var back = rearing ? Svg("M-170-60C-180-130-120-170-40-180C20-190 60-220 90-250L140-130C80-90 20-66-60-56Z") : Svg("M-170-60C-180-140-110-170-20-168C60-168 110-150 130-110L120-56C40-50-60-50-160-56Z");
        // Eighteen fur marks in two rows of nine: i % 9 gives the column, 30 apart, and i / 9 the
        // row, 40 apart.
        p.Fill(back, Down(coat.Lighter(0.2f), coat)).With(Many(18, i => Svg("M0 0q8 12 16 0").Moved(-170 + i % 9 * 30, -150 + i / 9 * 40)), coat.Darker(0.2f)).Shade(0.16f).Shine(0.06f);
        // The hem follows the lower edge of whichever back was chosen, and both the fringe and the
        // cord are laid along it.
        var hem = rearing ? Curve(-160, -58, -80, -54, 20, -80, 120, -130) : Curve(-160, -58, -100, -48, 0, -48, 120, -54);
        p.Fill(hem.Studded(22, i => Leaf(0, 0, 24 + i % 2 * 6, 0, 7)), mane);
        p.Stroke(hem, mane, 14);
        p.Fill(Puff(-180, -100, 24, 30, 6, d), mane).Shade(0.2f);
        p.Part();
        // A rearing head has a fixed tilt of -18 and rolls no dice for it; a standing one gets a
        // small random tilt.
        using var head = p.At(rearing ? 130 : 150, rearing ? -250 : -150, rearing ? -18 : d.Near(0, 6));
        p.Fill(Puff(-6, 0, 100, 92, 14, d), mane).Shade(0.2f);
        p.Fill(Svg("M-70-60C-60-110 60-110 76-60C96-20 96 40 60 60H-60C-90 30-90-20-70-60Z"), Down(coat.Lighter(0.25f), coat)).Shade(0.14f);
        p.Fill(Svg("M-60 40C-40 90 60 90 74 40Z"), FestivalTouches.Lacquer.Darker(0.3f)).With(Many(7, i => Poly(-50 + i * 17, 40, -42 + i * 17, 54, -34 + i * 17, 40)), White);
        p.Fill(Svg("M-74 30C-60 10 70 10 84 30L80 46H-70Z"), trim).Shine(0.2f);
        p.Both(() => p.Fill(Circle(34, -26, 22), White).With(Circle(38, -24, 11), Ink.Darker()).With(Circle(34, -30, 4), White.Exact).With(Svg("M10-46Q34-62 58-44Q34-54 10-46Z"), trim));
        p.Fill(Circle(0, -74, 14), Outward(White.Exact, Azure.Lighter(0.5f).Exact, Steel.Exact)).With(Circle(-4, -78, 4), White.Exact);
        p.Fill(Oval(0, 6, 24, 16), coat.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Leaf(-20, -90, -50, -140, 18) | Leaf(20, -90, 50, -140, 18), trim).Shade(0.2f);
        p.Fill(Box(-10, -120, 20, 40, 8), mane).Shine(0.2f);
    }
}
