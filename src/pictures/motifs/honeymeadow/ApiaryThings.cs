/*
 * Holds eight independent motifs for a bee garden, none of which keeps state between draws. Where
 * one takes a random colour, it picks it once before drawing, so that its parts match. Straw,
 * honey, wax and comb come from ApiaryTouches, so a change there reaches several of them. Within
 * each Draw the order of fills is the depth order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stack of spare hive frames leaning together, one full of comb.</summary>
internal sealed class FrameStack : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        for (var i = 0; i < 3; i++)
        {
            // Frames stand at -40, 0 and 40, turned by -10, -2 and 6. The using declaration closes
            // each one at the end of its pass, so the offsets do not add up.
            using var frame = p.At(-40 + i * 40, 0, -10 + i * 8);
            // The comb goes in the last frame, which lies on top and so is not covered by the
            // others.
            p.Fill(Box(-60, -150, 120, 150, 4), Wood).With(Box(-50, -140, 100, 130), i == 2 ? ApiaryTouches.Comb : Wood.Lighter(0.3f)).Shade(0.15f);
            if (i == 2)
            {
                // SKRect takes edges while Box takes a width and height, so both describe the same
                // panel, 100 by 130. The intersection trims cells that cross its border.
                p.Fill(ApiaryTouches.Cells(new SKRect(-50, -140, 50, -10), 9) & Box(-50, -140, 100, 130), ApiaryTouches.Honey);
            }

            // The bar runs 14 past the frame on both sides, forming the lugs.
            p.Fill(Box(-74, -160, 148, 12, 4), Wood.Darker(0.25f));
        }
    }
}

/// <summary>A garden wheelbarrow with a spare skep and a coil of rope in it.</summary>
internal sealed class ApiaryBarrow : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Green, Red, Blue);
        p.Shadow(120);
        // Handle and leg come before the tub, which hides their inner ends.
        p.Stroke(Line(-150, -120, 80, -80), Wood.Darker(0.2f), 12).Round();
        p.Stroke(Line(-60, -60, -80, 0), Wood.Darker(0.2f), 10).Round();
        // The skep reaches down to -90, but the tub, drawn next, starts at -140 and covers its
        // lower part, so it seems to sit inside.
        p.Fill(Svg("M-100-170C-50-174 60-174 100-170L70-90H-80Z").Rounded(6), ApiaryTouches.Skep).Lines(Many(3, i => Line(-100, -150 + i * 20, 100, -150 + i * 20)), ApiaryTouches.Skep.Darker(0.3f), 3).Round();
        p.Fill(Svg("M-130-140H130L90-60H-100Z"), paint).Shade(0.2f).Shine(0.1f);
        // With a radius of 48 about y = -50, the wheel reaches -2, close to the ground.
        p.Fill(Circle(110, -50, 48), Ink.Lighter(0.1f)).With(Circle(110, -50, 18), Steel).Shade(0.2f);
    }
}

/// <summary>A zinc watering can with its long spout and rose.</summary>
internal sealed class ApiaryCan : Motif
{
    public override void Draw(Pen p)
    {
        var tin = p.Dice.Pick(Steel, Green, Teal);
        p.Shadow(80);
        // The spout starts at x = 60, inside the body's edge at 70, so the body drawn later hides
        // the joint.
        p.Stroke(Line(60, -60, 150, -150), tin.Darker(0.1f), 14).Round();
        // The spout rises 90 over a run of 90, so the rose is turned 45 about its own centre to
        // sit square on the end.
        p.Fill(Oval(160, -160, 16, 24).Turned(45, 160, -160), tin.Darker(0.2f));
        p.Fill(Box(-70, -130, 140, 130, 14), tin).Lines(Many(2, i => Line(-70, -100 + i * 70, 70, -100 + i * 70)), tin.Darker(0.2f), 4).Round();
        p.Stroke(Svg("M-50-130Q0-200 50-130"), tin.Darker(0.15f), 12);
    }
}

/// <summary>A wooden gate in a picket fence, standing ajar.</summary>
internal sealed class ApiaryGate : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(White.Mix(Teal, 0.5f), Teal, Green.Lighter(0.2f), Blue.Lighter(0.2f));
        p.Shadow(120);
        p.Fill(Box(-140, -240, 30, 240, 4) | Box(110, -240, 30, 240, 4), Wood.Darker(0.2f)).Round();
        // Pickets are 28 wide at steps of 34, leaving gaps of 6. Thick turns the brace from a line
        // into an area, so that it can be joined with pickets and rails into one shape, painted
        // and shaded as a whole. The gate spans -104 to 102, between posts whose inner edges are
        // at -110 and 110.
        p.Fill(Many(6, i => Poly(-100 + i * 34, 0, -100 + i * 34, -170, -86 + i * 34, -190, -72 + i * 34, -170, -72 + i * 34, 0)) | Box(-104, -150, 206, 16) | Box(-104, -50, 206, 16) | Line(-100, -40, 100, -150).Thick(14), paint).Shade(0.2f);
    }
}

/// <summary>A signboard on a post showing a painted skep and a bee.</summary>
internal sealed class HoneySign : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Navy, Forest, Brick);
        p.Shadow(70);
        p.Fill(Box(-10, -320, 20, 320, 4), Bark).Round();
        p.Stroke(Line(0, -300, 120, -300), Ink, 8);
        // The hangers link the arm at -300 to the top of the board at -280; all three move
        // together.
        p.Stroke(Many(Line(40, -300, 40, -280), Line(110, -300, 110, -280)), Ink, 3);
        p.Fill(Box(10, -280, 130, 100, 12), paint).With(Box(18, -272, 114, 84, 8), paint.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Svg("M40-196C38-240 56-260 75-260C94-260 112-240 110-196Z"), ApiaryTouches.Skep).Lines(Many(3, i => Line(40, -210 - i * 14, 110, -210 - i * 14)), ApiaryTouches.Skep.Darker(0.3f), 3);
        // The bee comes last, so it overlaps the edge of the skep.
        p.MeadowBee(114, -250, 26, 10);
    }
}

/// <summary>A tin lantern with a candle burning inside, hung from a hook.</summary>
internal sealed class BeeLantern : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Svg("M-30-200Q0-240 30-200"), Ink, 4);
        p.Fill(Poly(-40, -200, 40, -200, 50, -170, -50, -170), Ink.Lighter(0.2f));
        // The pane runs from the cap at -170 to the base at -40. The first lines set bars at both
        // edges and the middle, the second outline the whole.
        p.Fill(Box(-44, -170, 88, 130, 6), Lamplight).Lines(Many(3, i => Line(-44 + i * 44, -170, -44 + i * 44, -40)), Ink.Lighter(0.2f), 5).Lines(Box(-44, -170, 88, 130), Ink.Lighter(0.2f), 6);
        // Drawn after the bars, so the candle stands in front of the middle one; its top at -100
        // is where the flame is placed.
        p.Fill(Box(-10, -100, 20, 50, 4), ApiaryTouches.Wax.Exact);
        p.Blaze(0, -100, 30);
        p.Fill(Poly(-50, -40, 50, -40, 40, -20, -40, -20), Ink.Lighter(0.2f));
        p.Halo(0, -110, 90);
    }
}

/// <summary>A tabby cat washing itself, its tail wrapped round.</summary>
internal sealed class HoneyCat : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Orange, Slate.Lighter(0.2f), Ink.Lighter(0.2f), Wood);
        p.Shadow(70);
        // The tail goes first, so the body covers the end where it joins.
        p.Fill(Svg("M-60 0C-90-10-100-40-80-50Q-60-30-20-20Z"), fur.Darker(0.2f));
        p.Fill(Oval(0, -70, 60, 70), fur).With(Oval(20, -50, 30, 40), White.Alpha(0.7f)).With(Many(3, i => Leaf(-50, -100 + i * 30, -10, -96 + i * 30, 6)), fur.Darker(0.3f)).Model();
        using (p.At(20, -150))
        {
            // Ears come before the head, whose oval covers their lower edges.
            p.Fill(Poly(-40, -10, -34, -60, -10, -34) | Poly(40, -10, 34, -60, 10, -34), fur);
            p.Fill(Oval(0, 0, 46, 40), fur).With(Oval(0, 16, 22, 14), White).Shade(0.15f);
            // Two arcs that bow upwards make closed eyes, so there is no call to Eye here.
            p.Stroke("M-20-4Q-14-10-8-4M8-4Q14-10 20-4", Ink, 3);
            p.Fill(Poly(-5, 8, 5, 8, 0, 14), Pink);
        }
    }
}

/// <summary>A sheepdog sitting up, ears pricked.</summary>
internal sealed class HoneyDog : Motif
{
    public override void Draw(Pen p)
    {
        // Coat and patch are picked as a pair, which keeps to the three listed matches; two
        // separate picks could give white on cream or other mixtures.
        var (coat, patch) = p.Dice.Pick((Ink.Lighter(0.1f), White), (Bark, Cream), (Wood, White));
        p.Shadow(80);
        p.Fill(Svg("M-80 0Q-120-20-110-60Q-90-30-60-20Z"), coat);
        p.Fill(Oval(0, -80, 70, 80), coat).With(Oval(30, -70, 36, 60), patch).Model();
        // The front legs follow the body and take the patch colour, so they stand out against a
        // darker coat.
        p.Fill(Box(20, -80, 20, 80, 8) | Box(50, -80, 20, 80, 8), patch);
        using (p.At(40, -170))
        {
            p.Fill(Leaf(-20, -20, -40, -70, 20, -4) | Leaf(20, -20, 20, -74, 20, 4), coat.Darker(0.1f));
            p.Fill(Oval(0, 0, 48, 42), coat).With(Svg("M-8-40Q0 0 10 40H60Q60 10 30 0Q10-10-8-40Z"), patch).Shade(0.15f);
            // The nose reaches past the head's edge at 48, which with a single eye turns the face
            // to the right.
            p.Fill(Circle(60, 8, 9), Ink);
            p.Eye(20, -8, 5);
            p.Fill(Oval(44, 30, 12, 8), Pink);
        }
    }
}
