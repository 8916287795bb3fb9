/*
 * Draws four separate subjects: a gardener, a large bonsai on a tray, a small potted maple and a
 * watering can. The classes share no state, and each Draw builds its picture by laying shapes over
 * earlier ones, so the order of the calls decides what hides what. Heights run negative upwards
 * from a ground near y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old bonsai master in an indigo jacket and apron, trimming with his long-handled shears.</summary>
internal sealed class BonsaiMaster : Motif
{
    public override void Draw(Pen p)
    {
        var jacket = p.Dice.Pick(Navy, Blue.Darker(0.2f), Forest);
        p.Shadow(70);
        // Legs start at the jacket's hem, y -100, and go first so that the apron, which hangs to y
        // -90, covers their tops.
        p.Stroke(Svg("M-20-100L-30 0M20-100L24 0"), Ink.Lighter(0.2f), 16).Round();
        p.Fill(Box(-44, -8, 30, 10, 4) | Box(10, -8, 30, 10, 4), Straw.Darker(0.2f));
        p.Fill(Svg("M-40-250C-50-200-46-140-40-100H40C46-140 50-200 40-250Q0-262-40-250Z"), jacket).With(Svg("M-10-250L0-210L10-250"), White).Shade(0.16f);
        p.Fill(Svg("M-30-200H30L34-90H-34Z"), Wood.Darker(0.2f)).Shade(0.2f);
        p.Stroke(Svg("M30-230Q70-200 90-220"), jacket, 16).Round();
        p.Stroke(Svg("M90-220L150-250M90-220L150-236"), Steel, 4);
        // The sleeve ends and the blades begin at (90, -220), so the hand is drawn after both to
        // cover the joint.
        p.Fill(Circle(90, -220, 8), Peach);
        p.Fill(Circle(4, -286, 28), Peach.Darker(0.05f)).Shade(0.12f);
        p.Fill(Svg("M-28-296C-30-320 30-322 30-300Q0-310-28-296Z"), White.Mix(Steel, 0.3f));
        p.Fill(Svg("M-10-270Q4-240 18-270Q4-260-10-270Z"), White.Mix(Steel, 0.3f));
        p.Stroke("M6-288h6M18-288h6", Ink, 2);
    }
}

/// <summary>A champion bonsai: an old juniper twisted like driftwood, its pads of green on a glazed tray.</summary>
internal sealed class GrandBonsai : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(140);
        p.Fill(Box(-150, -50, 300, 50, 8), d.Pick(Blue, Teal, Brick, Navy)).With(Box(-150, -50, 300, 10, 4), White.Alpha(0.3f)).Model();
        p.Fill(Box(-130, 0, 30, 20) | Box(100, 0, 30, 20), Ink.Lighter(0.2f));
        // The second subpath starts at (0, -220), a point the first passes through, which makes
        // the fork.
        p.Stroke(Svg("M-20-50C-40-120 40-160 0-220C-30-260-80-260-120-300M0-220C40-260 100-240 140-290"), Bark.Lighter(0.2f), 30).Round();
        // This thin stroke, 8 wide, keeps close to the trunk's curve and so lies within its width
        // of 30.
        p.Stroke(Svg("M-14-60C-30-120 36-150 4-210"), White.Mix(Bark, 0.5f), 8);
        foreach (var (x, y, r) in new[] { (-130f, -320f, 80f), (150f, -310f, 70f), (10f, -280f, 60f), (-40f, -380f, 60f) })
        {
            // The pads hide the branch ends, such as (-120, -300) under the pad at (-130, -320).
            // The highlight is narrower and raised by 10, leaving a dark underside.
            p.Fill(Puff(x, y, r, r * 0.45f, 9, d), Forest.Lighter(0.1f)).With(Puff(x, y - 10, r * 0.8f, r * 0.25f, 7, d), Lime.Darker(0.1f)).Shade(0.2f);
        }

        // Soil comes after the trunk so that it covers the trunk's foot at y -50.
        p.Fill(Oval(0, -52, 130, 10), Bark.Darker(0.2f));
        p.Fill(Puff(-60, -58, 50, 12, 6, d), Lime);
    }
}

/// <summary>A potted maple in miniature, its leaves turning red in a round brown pot.</summary>
internal sealed class PottedMaple : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Svg("M-70-60H70L56 0H-56Z"), HomeDetails.Terracotta.Darker(0.2f)).Model();
        p.Stroke(Svg("M0-60C-10-110 20-140 10-180M6-120L50-150"), Bark, 12).Round();
        var crown = Puff(10, -200, 110, 60, 10, d);
        // Stars scatter over a rectangle whose corners lie outside the rounded crown, so they are
        // intersected with it to keep stray leaves out of the air.
        p.Fill(crown, Red.Lighter(0.1f)).With(Many(20, _ => Star(d.Between(-90, 110), d.Between(-250, -150), 10, 4)) & crown, Orange).Shade(0.2f);
    }
}

/// <summary>A bamboo watering pole with a copper can, for misting the little trees.</summary>
internal sealed class MistingCan : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Svg("M-60-120H60L50 0H-50Z"), HomeDetails.Copper).Lines("M-56-90H56", HomeDetails.Copper.Darker(0.2f), 4).Model();
        p.Stroke(Line(40, -80, 170, -170), HomeDetails.Copper.Darker(0.1f), 10).Round();
        // The oval turns about its own centre, which keeps it at the spout's tip. Turning about
        // the origin would swing it away.
        p.Fill(Oval(178, -178, 16, 22).Turned(40, 178, -178), HomeDetails.Copper.Darker(0.25f));
        p.Stroke(Svg("M-50-120Q0-200 50-120"), HomeDetails.Copper.Darker(0.1f), 10);
    }
}
