/*
 * Paints a boat with one oar behind the rower and one in front of the hull, which gives the scene
 * its depth. The lantern, far oar and rower come first, then the hull over them, the near oar and
 * finally the waterline. The whole motif uses the rocking movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rowing boat on the underground lake with its lantern on a pole at the bow, and its rower at the oars.</summary>
internal sealed class CavernRowboat : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (hull, trim, coat, hat) = (d.Pick(Red, Teal, Blue, Green.Darker(0.1f)), d.Pick(Cream, Gold, White), d.Pick(Navy, Forest, Plum), d.Pick(Gold, Red, Orange));
        p.Stroke(Line(110, -40, 160, -260), CavernTouches.Timber, 7);
        p.Stroke(Line(160, -260, 190, -250), CavernTouches.Timber, 6);
        p.Fill(Box(178, -240, 26, 40, 6), CavernTouches.Brass).With(Box(182, -234, 18, 28, 4), Lemon).Round();
        // The flame's x of 191 is the middle of the lantern box, 178 plus half of 26, so the two
        // must move together.
        p.LampFlame(191, -218, 9, 5);
        p.Stroke(Line(-90, -100, -150, 10), Wood, 8);
        // The rower's base lands at y -56, just below the hull's top edge at -60, so the hull
        // hides the coat's hem.
        using (p.At(-10, -56))
        {
            p.Fill(Svg("M-30 0C-40-40-30-80 0-90C30-80 40-40 30 0Z"), coat).Shade(0.2f);
            p.Fill(Curve(-20, -70, -60, -60, -80, -44).Limb(18, 14), coat.Lighter(0.1f));
            p.Fill(Circle(-82, -44, 10), Peach);
            p.Fill(Oval(0, -110, 26, 28), Peach).Shade(0.12f);
            p.Eye(12, -114, 5);
            p.Fill(Circle(16, -100, 6), Coral.Alpha(0.5f));
            p.Stroke(Curve(4, -96, 12, -92, 20, -96), Bark, 2.5f);
            p.Fill(Svg("M-30-118C-30-150 30-150 30-118Z") | Box(-38, -122, 76, 8, 4), hat).Model();
        }

        var body = Svg("M-170-60H170C160-30 130 0 90 6H-120C-150 0-166-30-170-60Z");
        p.Fill(body, hull).With(Box(-180, -66, 360, 14, 6), trim).With(Box(-180, -34, 360, 6), hull.Darker(0.25f)).Shade(0.25f).Shine(0.05f, 0.3f);
        p.Stroke(Line(90, -80, 150, 20), Wood.Lighter(0.1f), 8);
        // The blade turns about its own centre, which keeps it on the oar's end near (150, 20).
        p.Fill(Oval(150, 22, 12, 24).Turned(-30, 150, 22), Wood.Lighter(0.1f));
        p.Waterline(180);
    }
}
