/*
 * Works from the stone foot upwards: door and cellar windows, timber wall, upper windows, sign and
 * balcony, then the roof with its chimney and flag. Each layer overlaps the one before, so the
 * order of the calls is what puts the eaves in front of the wall and the chimney in front of the
 * snow. Timber, shutter and flag colours are chosen once at the top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber mountain hut on a stone foot, its roof heavy with snow, a sign over the door and a flag on the gable.</summary>
internal sealed class MountainHut : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (timber, shutter, flag) = (Wood.Mix(d.Pick(Bark, Orange), 0.3f), d.Pick(Red, Forest, Teal), d.Pick(Red, Blue, Gold));
        p.Shadow(220);
        p.Fill(Box(-200, -90, 400, 92, 6), Slate.Lighter(0.35f))
            .With(Many(24, i => Box(-198 + i % 8 * 50 + i / 8 % 2 * 24, -86 + i / 8 * 30, 46, 26, 8)), Steel.Lighter(0.15f)).Cast(Box(-200, -90, 400, 16));
        p.Fill(Arch(-34, -84, 68, 86), Bark).Lines(Rustic.Uprights(-28, -80, 56, 82, 4), Bark.Darker(), 2).With(Circle(20, -40, 4), Gold);
        p.Window(Box(-150, -66, 46, 40));
        p.Window(Box(104, -66, 46, 40));
        p.Part();
        p.Fill(Poly(-190, -88, -190, -236, 0, -330, 190, -236, 190, -88), timber).Lines(Rustic.Courses(-194, -330, 388, 244, 16), timber.Darker(0.3f), 1.6f)
            .Cast(Line(-210, -218, 0, -320, 210, -218).Thick(26), 0.3f);
        foreach (var x in new[] { -120f, 0f, 120f })
        {
            p.Fill(Box(x - 40, -214, 80, 50, 3), shutter).With(Box(x - 38, -212, 18, 46) | Box(x + 20, -212, 18, 46), shutter.Darker(0.2f));
            // The window covers the middle of the shutter panel, from x - 18 to x + 18, leaving a
            // leaf showing on either side.
            p.Window(Box(x - 18, -212, 36, 44));
            p.SnowOn(Line(x - 44, -166, x + 44, -166), 8);
        }

        p.Fill(Box(-110, -140, 220, 38, 5), Cream).With(Box(-104, -134, 208, 26, 3), Forest).Lines("M-80-121H80", Gold, 5).Shade(0.2f);
        p.Stroke(Rustic.Uprights(-196, -100, 392, 14, 20), Straw, 5);
        p.Stroke(Line(-200, -100, 200, -100), Bark, 7);
        p.SnowOn(Line(-194, -104, 194, -104), 8);
        p.Part();
        p.Fill(Poly(-240, -214, -240, -234, 0, -356, 240, -234, 240, -214, 0, -334).Rounded(4), Bark).Lines("M-240-214L0-334L240-214", Bark.Darker(), 9);
        // The points run up the outer edge to the ridge and down again, then return along an
        // uneven lower edge, which gives the snow its ragged hem.
        p.Fill(Poly(-248, -222, -240, -244, 0, -372, 240, -244, 248, -222, 210, -232, 150, -250, 100, -272, 30, -310, 0, -348, -40, -304, -120, -266, -190, -236).Rounded(10), Down(White, White, 0xD5E3F7)).Shade(0.14f);
        p.Fill(Box(110, -350, 36, 70), Slate).With(Box(106, -356, 44, 10, 3), Ink).Shade();
        p.SnowOn(Line(106, -356, 150, -356), 12);
        p.ChimneySmoke(128, -360);
        p.Stroke("M0-372V-480", Slate, 5);
        p.Fill("M2-478Q40-490 80-472Q60-456 80-440Q40-456 2-444Z", flag).With("M2-466Q40-474 80-462V-454Q40-464 2-456Z", White).Shade(0.2f);
    }
}
