/*
 * Builds the baker in layers: legs, shirt, apron and arms, then the head, then the prop for the
 * pose, and the hands over everything. The pose is read three times, for the arms, the hands and
 * the prop, and these have to agree. Pose 1 pipes icing, pose 2 carries the lollipop, and any
 * other number holds up the tray.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cheerful confectioner in a tall hat and striped apron: holding up a tray of cupcakes, piping icing, or carrying a big lollipop.</summary>
internal sealed class CandyBaker(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair, apron) = (d.Pick(Peach, 0xE0A27A, 0xB87450, 0x8A5238), d.Pick(Bark, Ink.Lighter(0.1f), Orange.Darker(0.1f), Gold, Plum), d.Pick(Confection.Strawberry, Confection.Mint, Confection.Blueberry, Confection.Lavender));
        var shirt = White;
        p.Shadow(80);
        p.Fill(Box(-40, -120, 32, 122, 14) | Box(8, -120, 32, 122, 14), Navy.Lighter(0.2f));
        p.Fill(Oval(-26, -4, 24, 10) | Oval(26, -4, 24, 10), Bark);
        p.Fill("M-58-290C-80-240-74-150-62-110H62C74-150 80-240 58-290Z", shirt).Shade(0.15f);
        var apronShape = Svg("M-44-240H44L56-104H-56Z");
        p.Fill(apronShape, apron).With(Many(6, i => Box(-60 + i * 22, -250, 10, 160)), White.Alpha(0.5f)).With(Box(-26, -200, 52, 36, 6), apron.Darker(0.15f)).Round(0.25f);
        // Each curve runs from shoulder to wrist, and its last point must sit by the matching
        // circle in hands. In pose 2 the right arm ends at (96, -300) and its hand is at (96,
        // -304).
        var (left, right) = pose switch
        {
            1 => (Curve(-56, -270, -86, -220, -40, -190), Curve(56, -270, 86, -230, 54, -196)),
            2 => (Curve(-56, -270, -90, -220, -80, -170), Curve(56, -270, 92, -250, 96, -300)),
            _ => (Curve(-56, -270, -96, -300, -80, -350), Curve(56, -270, 96, -300, 80, -350)),
        };
        p.Fill(left.Limb(30, 24) | right.Limb(30, 24), shirt).Shade(0.2f);
        // Worked out here but filled at the very end, so that the fingers close over the prop.
        var hands = pose switch
        {
            1 => Circle(-38, -190, 14) | Circle(54, -196, 14),
            2 => Circle(-80, -168, 14) | Circle(96, -304, 14),
            _ => Circle(-80, -354, 14) | Circle(80, -354, 14),
        };
        p.Part();
        // Inside this frame y = 0 is the neckline at -300, so the neck box reaches down to -280
        // and overlaps the shirt.
        using (p.At(0, -300))
        {
            p.Fill(Box(-14, 0, 28, 20), skin.Darker(0.1f));
            p.Fill(Oval(0, -40, 46, 50), skin).Shade(0.12f);
            p.Fill(Svg("M-46-40C-50-90 50-96 46-40C40-60 20-70 0-66C-20-70-40-60-46-40Z"), hair).Shade(0.2f);
            p.Eye(-16, -38, 5);
            p.Eye(16, -38, 5);
            p.Fill(Circle(-26, -22, 7) | Circle(26, -22, 7), Coral.Alpha(0.5f));
            p.Stroke("M-12-16Q0-4 12-16", Bark, 3);
            p.Fill(Circle(-28, -116, 26) | Circle(0, -126, 30) | Circle(28, -116, 26) | Box(-34, -112, 68, 36, 4), White).Lines("M-34-82H34", Steel, 2).Shade(0.16f);
        }

        p.Part();
        switch (pose)
        {
            case 1:
                // The bag takes the apron's colour for its stripes, and the piped dabs a lighter
                // shade of it.
                var bag = Svg("M-20-200L60-236L110-150Z").Rounded(8);
                p.Fill(bag, Cream).Striped(bag.Bounds, apron, 8).Shade(0.2f);
                p.Fill(Box(98, -162, 16, 24, 4), Steel).Model();
                p.Fill(Circle(108, -126, 8) | Circle(118, -110, 6), apron.Lighter(0.2f));
                break;
            case 2:
                // The stick starts at the left hand and ends at -380, under the swirl, whose lower
                // edge is near -368.
                p.Stroke(Line(-80, -168, -90, -380), White, 10).Round();
                var c = d.Shuffled(Confection.Drops);
                p.Swirl(-92, -430, 62, c[0], c[1], 4);
                break;
            default:
                p.Fill(Box(-120, -372, 240, 14, 6), Steel).Shine(0.3f);
                for (var i = 0; i < 4; i++)
                {
                    // Each cake is drawn about 132 wide and shrunk to 40, standing on the tray's
                    // top at -372. The centres are -84, -28, 28 and 84, and the frame is dropped
                    // after each pass.
                    using var cake = p.At(-84 + i * 56, -372, 0, 0.3f);
                    var icing = d.Pick(Confection.Icings);
                    // The pleats are 18 apart at the top and 13 at the foot, so they lean in with
                    // the case: the outermost runs from 54 to 39.
                    p.Fill(Poly(-66, -80, 66, -80, 48, 0, -48, 0).Rounded(5), d.Pick(Confection.Drops)).Lines(Many(7, k => Line(k * 18 - 54, -80, k * 13 - 39, 0)), White.Alpha(0.5f), 5).Round();
                    p.Fill(Oval(0, -96, 66, 30) | Oval(0, -126, 50, 26) | Oval(0, -150, 32, 22), icing).Shade().Shine(0.14f);
                    p.Fill(Circle(0, -178, 14), Confection.Cherry).Model();
                }

                break;
        }

        p.Fill(hands, skin).Shade(0.2f);
    }
}
