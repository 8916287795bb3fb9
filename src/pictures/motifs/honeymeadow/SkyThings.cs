/*
 * Draws a bee-shaped kite and a swallow, both laid out around the origin and without a shadow,
 * since neither touches the ground. Each pairs its Draw with an override of Movement, Sway for the
 * kite and Glide for the swallow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kite made like a bee, striped and winged, its tail of bows trailing.</summary>
internal sealed class BeeKite : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Svg("M0 60Q-30 120 0 170Q30 220 0 260"), Ink.Lighter(0.3f), 3);
        // The points are ordered so that two sides cross, which pinches the shape into a bow. With
        // a step of 44 the last one starts at y = 242, close to the string's end at 260.
        p.Fill(Many(4, i => Poly(-14, 110 + i * 44, 14, 122 + i * 44, -14, 134 + i * 44, 14, 110 + i * 44)), d.Pick(Red, Teal, Blue));
        p.Fill(Leaf(-10, -20, -110, -80, 46, -8) | Leaf(10, -20, 110, -80, 46, 8), White.Mix(Azure, 0.3f)).Lines("M-20-30L-90-70M20-30L90-70", Steel, 3).Shade(0.15f);
        // Filled after the string and wings, so the body covers the places where they join it.
        p.Fill(Oval(0, 0, 46, 70), ApiaryTouches.Honey).With(Many(3, i => Box(-50, -30 + i * 30, 100, 14)), ApiaryTouches.Fuzz).Model();
        p.Fill(Circle(0, -70, 28), ApiaryTouches.Fuzz).With(Circle(-10, -74, 7) | Circle(10, -74, 7), White).Shade(0.15f);
        p.Stroke(Svg("M-8-94Q-20-124-34-126M8-94Q20-124 34-126"), ApiaryTouches.Fuzz, 4).Round();
    }
}

/// <summary>A swallow skimming with forked tail streaming.</summary>
internal sealed class MeadowSwallow : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill(Poly(-40, 0, -130, -30, -80, 0, -130, 24).Rounded(2), Navy);
        p.Fill(Leaf(0, -4, -70, -90, 24, -10) | Leaf(10, -4, 90, -80, 24, 10), Navy.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Oval(0, 0, 50, 16), Navy).With(Oval(10, 8, 36, 8), Cream).Model();
        p.Fill(Circle(46, -4, 14), Navy).With(Oval(54, 4, 8, 6), Brick);
        p.Fill(Poly(58, -6, 76, -2, 58, 2), Ink);
        p.Eye(50, -6, 3);
    }
}
