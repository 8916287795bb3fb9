/*
 * Builds a right-facing horse from the legs up, then body, tail, neck, head, collar and rein. One
 * dice pick sets the coat, and the mane, ear, muzzle and leg shades are mixed from it, so a new
 * coat colour carries through them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stocky cart horse with feathered hooves and collar, walking in the shafts.</summary>
internal sealed class HiveCartHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Bark, Wood.Darker(0.1f), Slate, Brick.Darker(0.2f));
        var mane = coat.Darker(0.35f);
        p.Shadow(180);
        // Lift is added to the leg's length and to the hoof's y, so a negative value raises the
        // foot: -10 ends the hoof at -8, where 0 ends it at 2. The darker pair comes first,
        // leaving the plain-toned pair to go over it.
        foreach (var (x, lift, tone) in new[] { (-120f, 0f, 0.2f), (100f, 10f, 0.2f), (-90f, -10f, 0f), (140f, 0f, 0f) })
        {
            p.Fill(Box(x - 22, -210, 44, 190 + lift, 16), coat.Darker(tone));
            p.Fill(Puff(x, -26 + lift, 34, 22, 7, d), White.Mix(coat, 0.15f));
            p.Fill(Box(x - 24, -12 + lift, 48, 14, 5), Ink);
        }

        p.Fill(Svg("M-200-240C-200-320-150-350-40-350C60-350 130-340 170-300C200-260 190-200 150-180C60-170-80-170-170-180C-196-190-200-210-200-240Z"), coat).Shade(0.16f).Shine(0.04f);
        p.Fill(Svg("M-196-290Q-250-250-236-150Q-220-220-190-250Z"), mane);
        p.Fill(Svg("M130-330C150-400 180-460 220-480C250-490 290-470 300-440L310-400Q300-380 270-384L230-360C200-320 190-300 170-290Z"), coat).Shade(0.16f);
        p.Fill(Svg("M130-340C150-410 180-470 220-490L210-460C190-420 170-380 160-330Z"), mane);
        p.Fill(Oval(290, -410, 22, 18), coat.Lighter(0.25f));
        p.Eye(250, -450, 6);
        p.Fill(Leaf(226, -486, 216, -530, 14, 3), coat.Darker(0.2f));
        p.Fill(Svg("M140-370C170-390 200-360 190-300C180-270 150-270 130-290Z"), d.Pick(Red, Teal, Navy)).With(Many(4, i => Circle(150 + i * 10, -360 + i * 22, 6)), HomeDetails.Brass).Shade(0.2f);
        p.Stroke(Svg("M300-420Q200-380 120-300L-40-280"), Bark.Darker(0.2f), 6);
    }
}
