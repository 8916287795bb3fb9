/*
 * Builds the front from the top down, with the turret ahead of the wall so that the gable covers
 * its foot. Draw then adds the clock, windows, door and flowers over the brick. Nearly everything
 * is mirrored around x = 0, so a change on one side needs its twin on the other.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The town's weigh house: a stepped brick gable, a bell turret, shutters and the great arched door of the scales.</summary>
internal sealed class WeighHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (brick, shutter) = (d.Pick(Brick, Brick.Lighter(0.1f), Coral.Darker(0.2f)), d.Pick(Red, Forest, Gold.Darker(0.1f)));
        // The right half repeats the left with x negated, climbing in steps from 92 out to 36.
        var gable = Poly(-92, -150, -92, -170, -74, -170, -74, -190, -56, -190, -56, -210, -36, -210, -36, -228, 36, -228, 36, -210, 56, -210, 56, -190, 74, -190, 74, -170, 92, -170, 92, -150);
        p.Shadow(104);
        p.Fill(Box(-22, -296, 44, 70, 4), Cream).With(Arch(-12, -284, 24, 40), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Svg("M-30-292L0-336L30-292Z"), Slate).Shade(0.3f);
        p.Stroke("M0-336V-352", Ink, 3);
        p.Fill(Circle(0, -262, 7), Gold).Model();
        // The wall's top at -152 overlaps the gable's foot at -150, so the union leaves no seam.
        p.Fill(gable | Box(-92, -152, 184, 153), brick)
            .With(Many(14, i => Box(-92, -220 + i * 16, 184, 1.4f)), brick.Darker(0.25f))
            .With(Box(-92, -154, 184, 8) | Box(-92, -8, 184, 9), Cream)
            .With(Circle(0, -192, 16), Cream).With(Circle(0, -192, 12), Navy).Shade(0.1f);
        p.Stroke("M0-192V-202M0-192L7-188", Cream, 2.5f);
        // Offsets count from the window's centre: at 66 the glass spans 52 to 80, with shutters at
        // 38 to 50 and 82 to 94.
        foreach (var x in new[] { -66, 66 })
        {
            p.Window(Box(x - 14, -136, 28, 40));
            p.Fill(Box(x - 28, -136, 12, 40) | Box(x + 16, -136, 12, 40), shutter).With(Poly(x - 28, -136, x - 16, -116, x - 28, -96) | Poly(x + 28, -136, x + 16, -116, x + 28, -96), Cream.Alpha(0.7f));
        }

        p.Window(Box(-16, -136, 32, 40));
        p.Fill(Arch(-44, -78, 88, 79), Cream).With(Arch(-36, -70, 72, 71), shutter.Darker(0.2f)).With(Box(-1.5f, -58, 3, 59), Ink.Alpha(0.5f)).Shade(0.15f);
        p.Fill(Box(-70, -60, 14, 60) | Box(56, -60, 14, 60), brick.Darker(0.15f)).With(Box(-70, -60, 14, 6) | Box(56, -60, 14, 6), Cream);
        // The two flower tubs pick separately and may differ in colour.
        p.Greenery(-72, -4, 22, 8, d.Pick(Pink, Coral, Lemon));
        p.Greenery(72, -4, 22, 8, d.Pick(Pink, Coral, Lemon));
    }
}
