/*
 * Covers one mound shape with random needles and specks, then sets doors, windows, flags and a
 * bench on it at fixed places. The needles and specks vary with the dice, as do the earth and flag
 * colours, but the layout does not. The second flag is a paler mix of the first one's colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ants' city seen from outside: a great mound of earth and needles, with round doors, lit windows, a lookout and flags.</summary>
internal sealed class AntHill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (earth, flag) = (d.Pick(Wood.Mix(Bark, 0.4f), Straw.Mix(Bark, 0.45f), Brick.Mix(Bark, 0.5f)), d.Pick(Red, Gold, Teal, Coral));
        p.Shadow(150);
        var mound = Svg("M-200 0C-190-80-120-180-40-250Q0-276 40-250C120-180 190-80 200 0Z");
        p.Fill(mound, Down(earth.Lighter(0.2f), earth, earth.Darker(0.15f)))
            .With(Many(60, _ => Leaf(0, 0, d.Between(16, 30), 0, 2.5f).Turned(d.Between(0, 180)).Moved(d.Between(-170, 170), d.Between(-230, -10))), Bark.Darker(0.1f).Alpha(0.7f))
            .With(Grounds.Specks(d, new(-190, -250, 190, 0), 80, 4), earth.Lighter(0.4f).Alpha(0.7f)).Shade(0.2f).Shine(0.06f);
        // Each y is the doorstep, with the arch rising 1.8 times r above it: r = 40 gives a door
        // 80 wide and 72 high.
        foreach (var (x, y, r) in new[] { (-80f, 0f, 40f), (90f, -60f, 26f), (-20f, -150f, 22f) })
        {
            p.Fill(Arch(x - r, y - r * 1.8f, r * 2, r * 1.8f), Bark.Darker(0.35f));
            // Taking the box away removes the line along the doorstep, so the rim follows just the
            // sides and top.
            p.Stroke(Arch(x - r, y - r * 1.8f, r * 2, r * 1.8f) - Box(x - r - 10, y - 4, r * 2 + 20, 10), earth.Lighter(0.35f), 6);
        }

        p.Window(Circle(-110, -90, 13), Cream);
        p.Window(Circle(40, -140, 12), Cream);
        p.Window(Circle(120, -120, 10), Cream);
        p.Window(Circle(-50, -210, 9), Cream);
        // The mound's top is at y -263, so the pole's foot at -262 meets it; a change to the curve
        // would need both moved.
        p.Stroke(Line(0, -262, 0, -340), Bark, 5);
        p.Fill(Svg("M2-340L60-326L2-310Z"), flag).Shade(0.2f);
        p.Stroke(Line(-150, -46, -160, -110), Bark, 4);
        p.Fill(Svg("M-160-110L-120-100L-158-90Z"), flag.Mix(Cream, 0.3f));
        p.Fill(Box(60, -30, 70, 12, 3), Wood).With(Box(70, -24, 6, 24) | Box(114, -24, 6, 24), Bark).Shade(0.3f);
    }
}
