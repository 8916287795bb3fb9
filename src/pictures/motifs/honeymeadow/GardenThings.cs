/*
 * Paints four pieces for a cottage garden, independent of one another: cottage, rose bush, washing
 * line and tea table. Their Draw methods work in fixed coordinates with the ground at y 0, and
 * leave colours and the scatter of roses to the pen. Depth comes from the order of the calls, so
 * what should lie behind is painted first.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thatched cottage with roses round its door and smoke from its chimney.</summary>
internal sealed class ThatchedBeeCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wash = d.Pick(White.Mix(Pink, 0.3f), White.Mix(Lemon, 0.4f), White.Mix(Azure, 0.3f));
        p.Shadow(260);
        p.Fill(Box(-260, -300, 520, 300), wash).Lines(Many(2, i => Line(-260, -100 - i * 100, 260, -100 - i * 100)), wash.Darker(0.05f), 2).Shade(0.15f);
        p.Fill(Arch(-50, -180, 100, 180), d.Pick(Teal, Forest, Red, Navy)).With(Circle(30, -90, 6), HomeDetails.Brass).Shade(0.2f);
        foreach (var x in new[] { -190f, 110f })
        {
            p.Window(Box(x, -220, 80, 80, 4), White);
        }

        p.Window(Box(-40, -380, 80, 60, 4), White);
        p.Fill(Box(150, -520, 50, 120, 4), Brick).Shade(0.2f);
        p.ChimneySmoke(175, -520);
        // The box cut out of the thatch leaves the upper window in view, with 20 to spare at the
        // sides and top. The roof is painted after the chimney, so it hides the foot of it.
        p.Fill(Svg("M-300-280Q-280-300-200-470Q0-520 200-470Q280-300 300-280Q0-260-300-280Z") - Box(-60, -400, 120, 80), Straw.Darker(0.1f))
            .Lines(Many(22, i => Line(-290 + i * 27, -280, -190 + i * 18, -480)), Bark.Alpha(0.3f), 3).Lines(Svg("M-300-284Q0-266 300-284"), Straw.Darker(0.35f), 10).Shade(0.2f);
        // Roses are strewn freely over the front, then cut to two strips from 50 to 130 either
        // side of the middle, so the door between stays clear.
        p.Fill(Many(20, _ => Circle(d.Between(-90, 90) + (d.Chance() ? -60 : 60), d.Between(-220, -20), 12)) & (Box(-130, -230, 80, 230) | Box(50, -230, 80, 230)), Pink.Darker(0.1f));
        p.Fill(Many(14, _ => Leaf(0, 0, 16, -8, 8).Turned(d.Between(0, 360)).Moved(d.Between(-120, 120), d.Between(-220, -10))) & (Box(-130, -230, 80, 230) | Box(50, -230, 80, 230)), Green);
    }
}

/// <summary>A rose bush in full bloom.</summary>
internal sealed class BeeRoseBush : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Rolled once, so all nine blooms of a bush share a colour.
        var rose = d.Pick(Red, Pink, Coral, Lemon);
        p.Shadow(100);
        var bush = Puff(0, -110, 110, 100, 11, d);
        p.Fill(bush, Green.Darker(0.1f)).Shade(0.25f);
        foreach (var _ in Enumerable.Range(0, 9))
        {
            var (x, y) = (d.Between(-90, 90), d.Between(-190, -40));
            p.Fill(Circle(x, y, 18), rose).With(Svg("M-10 0Q0-12 10 0Q0 8-10 0Z").Moved(x, y), rose.Darker(0.25f)).Shade(0.2f);
        }
    }
}

/// <summary>A washing line between two posts, with a shirt, a sheet and socks pegged out.</summary>
internal sealed class CottageWashingLine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (a, b, c) = p.Paints();
        p.Shadow(200);
        p.Stroke(Many(Line(-260, 0, -260, -320), Line(260, 0, 260, -320)), Wood.Darker(0.2f), 12).Round();
        // The sag puts the line at -290 in the middle: half the control point's -270 and half the
        // ends' -310. The clothes hang from about that height.
        p.Stroke(Svg("M-260-310Q0-270 260-310"), Ink.Lighter(0.3f), 3);
        p.Fill(Svg("M-220-300H-100L-90-170H-210Z"), a).Shade(0.2f);
        p.Fill(Svg("M-60-292L-20-300H40L80-292L100-250L70-240V-160H-30V-240L-60-250Z"), b).Shade(0.2f);
        p.Fill(Svg("M120-298H150V-230H120ZM180-302H210V-234H180Z"), c).Shade(0.2f);
    }
}

/// <summary>A garden table laid for tea: a teapot, cups and a jar of honey under a gingham cloth.</summary>
internal sealed class GardenTeaTable : Motif
{
    public override void Draw(Pen p)
    {
        var cloth = p.Dice.Pick(Red, Blue, Green);
        p.Shadow(150);
        p.Fill(Box(-120, -120, 16, 120) | Box(104, -120, 16, 120), Wood.Darker(0.2f));
        // Eight bands 20 wide at steps of 40 leave white gaps of the same width. The cloth follows
        // the legs, so it covers their tops.
        p.Fill(Svg("M-150-140H150L160-90H-160Z"), White).With(Many(8, i => Box(-160 + i * 40, -140, 20, 50)), cloth.Alpha(0.7f)).Shade(0.15f);
        p.Fill(Oval(-60, -180, 46, 40) | Box(-106, -196, 20, 10).Turned(-30, -106, -196), p.Dice.Pick(Teal, Coral, Blue)).Model();
        p.Fill(Box(-70, -226, 20, 10, 4), Ink.Lighter(0.3f));
        p.Fill(Box(20, -200, 40, 56, 12), ApiaryTouches.Honey).Round(0.3f);
        p.Fill(Box(18, -210, 44, 14, 5), Red);
        p.Fill(Box(90, -170, 36, 28, 6), White.Mix(Azure, 0.3f)).Model();
    }
}
