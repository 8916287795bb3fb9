/*
 * Paints one figure from the boots up, in a single Draw. Cap, coat and skin colours are rolled
 * first, then boots and coat go down, the switch on the chore adds arms and props, and the head
 * and cap close the figure. Because the head and cap come last, they cover any part of an arm that
 * crosses them. Only the middle step depends on the chore.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>What one of the mushroom folk is busy with.</summary>
internal enum FungusChore
{
    /// <summary>Waving hello, the other hand on the hip.</summary>
    Waving,

    /// <summary>Carrying a basket of berries in both arms.</summary>
    Basket,

    /// <summary>Holding a leaf over the head against the rain.</summary>
    Brolly,

    /// <summary>Stirring a pot with a long spoon.</summary>
    Stirring,

    /// <summary>Dancing, both arms flung up.</summary>
    Dancing,
}

/// <summary>One of the little mushroom folk: a round cap for a hat, a stalk for a body, boots and busy hands.</summary>
internal sealed class FungusFolk(FungusChore chore = FungusChore.Waving) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cap, coat) = (d.Pick(Red, Orange, Violet, Teal, Gold, Pink), d.Pick(Blue, Forest, Plum, Brick, Teal.Darker(0.2f)));
        var skin = d.Pick<Colour>(0xFBE3B8, 0xF4D2A0, 0xEBC7A4);
        p.Shadow(46);
        p.Fill(Box(-24, -14, 20, 14, 6) | Box(4, -14, 22, 14, 6), Bark.Darker(0.2f)).Shine(0.2f);
        p.Fill("M-30-14C-36-60-26-92-20-100H20C26-92 36-60 30-14Z", coat).With(Box(-30, -52, 60, 8), coat.Darker(0.25f)).With(Many(3, i => Circle(0, -82 + i * 14, 3)), Gold).Round();
        switch (chore)
        {
            case FungusChore.Waving:
                p.Stroke(Curve(22, -84, 44, -112, 52, -136), skin.Darker(0.1f), 10);
                p.Fill(Circle(53, -140, 8), skin);
                p.Stroke(Curve(-22, -84, -38, -66, -24, -56), skin.Darker(0.1f), 10);
                break;
            case FungusChore.Basket:
                p.Stroke(Curve(-22, -82, -28, -60, -8, -52) | Curve(22, -82, 28, -60, 8, -52), skin.Darker(0.1f), 10);
                // The basket hides the ends of both arms, and the berries go over its rim at y
                // -62, alternating between y -66 and -71 so that the heap looks uneven.
                p.Fill("M-34-62H34L26-30H-26Z", Straw).Lines(Many(4, i => Line(-30, -54 + i * 7, 30, -54 + i * 7)), Wood, 1.6f).Shade(0.2f);
                p.Fill(Many(6, i => Circle(-24 + i * 10, -66 - i % 2 * 5, 7)), d.Pick(Red, Violet, Blue)).Model();
                break;
            case FungusChore.Brolly:
                // The raised arm ends at (20, -150), just where the stem begins; the stem climbs
                // to y -200 to clear the tallest cap, which peaks at -178.
                p.Stroke(Curve(22, -84, 34, -110, 20, -150), skin.Darker(0.1f), 10);
                p.Stroke(Line(20, -150, 16, -200), Forest, 4);
                p.Fill(Leaf(-64, -196, 90, -204, 42, -24), Lime.Darker(0.1f)).Lines(Line(-60, -196, 86, -203), Forest, 2).Shade(0.3f);
                p.Stroke(Curve(-22, -84, -34, -64, -24, -52), skin.Darker(0.1f), 10);
                break;
            case FungusChore.Dancing:
                p.Stroke(Curve(22, -84, 46, -100, 50, -134), skin.Darker(0.1f), 10);
                p.Stroke(Curve(-22, -84, -46, -100, -50, -134), skin.Darker(0.1f), 10);
                p.Fill(Circle(51, -138, 8) | Circle(-51, -138, 8), skin);
                p.Fill(Many(5, i => Oval(-28 + i * 14, -20, 8, 12)), d.Pick(Pink, Gold, White)).Shade(0.2f);
                break;
            // Stirring lands here, as would a value with no case of its own. The pot is painted
            // before the arm and spoon, so both pass in front of it, and the spoon's tip at (34,
            // -52) falls inside the bright oval of the brew.
            default:
                p.Fill("M14-46C8-66 70-66 64-46L60-4H18Z", Ink.Lighter(0.3f)).With(Oval(39, -56, 24, 6), Lamplight).Round();
                p.Stroke(Line(26, -84, 46, -92, 36, -50), skin.Darker(0.1f), 10);
                p.Stroke(Line(46, -96, 34, -52), Wood, 4);
                p.Stroke(Curve(-22, -84, -36, -64, -22, -54), skin.Darker(0.1f), 10);
                break;
        }

        p.Fill(Circle(0, -112, 22), skin).With(Circle(-8, -112, 3) | Circle(8, -112, 3), Ink).Lines(Curve(-7, -102, 0, -97, 7, -102), Bark, 2).With(Circle(-14, -104, 5) | Circle(14, -104, 5), Coral.Alpha(0.5f));
        // The lower edge of each of the three outlines rises to about y -122 to -125 in the
        // middle, which covers the crown of the head but leaves the eyes at -112 free.
        p.Fill(Svg(d.Pick("M-52-118C-54-178 54-178 52-118Q0-128-52-118Z", "M-56-116C-40-150-20-176 0-178C20-176 40-150 56-116Q0-128-56-116Z", "M-48-120C-56-160-20-172 2-170C28-170 56-160 48-120Q0-130-48-120Z")), Down(cap.Lighter(0.15f), cap))
            .With(Many(5, i => Oval(i * 20 - 40, -136 - i % 2 * 16, d.Between(5, 8), d.Between(4, 6))), Cream).Model();
    }
}
