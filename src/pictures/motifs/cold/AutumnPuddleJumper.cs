/*
 * Draws the puddle and its splash first, then the child from boots to hood, and finally the
 * umbrella with the hand and arm that hold it. The layering matters: the coat covers the boot
 * tops, and the hood covers the crown of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a yellow raincoat and boots under a bright umbrella, jumping with both feet into a puddle.</summary>
internal sealed class AutumnPuddleJumper : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The three picks are independent, giving 3 * 4 * 3 = 36 combinations, some with coat and
        // boots in the same colour.
        var (coat, brolly, boots) = (d.Pick(Gold, Red, Teal), d.Pick(Coral, Blue, Pink, Green), d.Pick(Red, Navy, Green));
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        p.Fill(Oval(0, 0, 120, 22), Azure.Mix(Slate, 0.3f).Alpha(0.8f)).Lines(Oval(0, 0, 90, 14), White.Alpha(0.6f), 3);
        using (p.Finale(Movement.Bob))
        {
            // Drops sit on an arc of radius 110 from 200 to 340 degrees, flattened by 0.6 to suit
            // the puddle's perspective, with radii cycling through 8, 6 and 4.
            p.Fill(Many(8, i => Circle(Polar(0, -10, 110, 200 + i * 20)[0], Polar(0, -10, 110, 200 + i * 20)[1] * 0.6f, 8 - i % 3 * 2)), Azure.Lighter(0.4f).Exact);
        }

        p.Fill(Many(6, i => Leaf(-80 + i * 30, -10 - i % 2 * 30, -74 + i * 30, -40 - i % 2 * 30, 8)), Azure.Lighter(0.3f));
        p.Fill(Svg("M-34-30V-70H-10V-30H6V-16H-34Z") | Svg("M10-30V-70H34V-30H50V-16H10Z"), boots).Shine(0.2f);
        p.Fill("M-44-70C-48-140-26-170 0-170C26-170 48-140 44-70Z", coat).Lines("M0-168V-72", coat.Darker(0.2f), 3).With(Many(3, i => Circle(8, -150 + i * 24, 4)), Ink).Shade(0.16f);
        p.Fill(Circle(2, -196, 26), skin).With(Circle(-8, -188, 4) | Circle(14, -188, 4), Coral.Alpha(0.5f)).Lines("M-6-180Q2-172 10-180", Ink, 2);
        p.Fill(Svg("M-32-200Q-30-232 4-232Q36-232 38-200L48-194Q4-206-40-194Z"), coat).Shade(0.2f);
        p.Eye(-6, -198, 2.8f);
        p.Eye(12, -198, 2.8f);
        p.Stroke("M30-150L60-200M60-200V-320", Ink, 5);
        p.Fill(Svg("M-60-310Q60-400 180-310Q150-322 120-308Q90-322 60-308Q30-322 0-308Q-30-322-60-310Z"), brolly).With(Svg("M60-370Q40-340 60-308Q80-340 60-370Z"), brolly.Lighter(0.3f)).Shade(0.2f);
        // Painted after the stroke so the hand covers the bend at (60, -200), where sleeve line
        // and umbrella shaft meet.
        p.Fill(Circle(60, -200, 8), skin);
        p.Fill(Line(-30, -150, -70, -180).Limb(14, 12), coat.Darker(0.1f)).With(Circle(-72, -182, 8), skin);
    }
}
