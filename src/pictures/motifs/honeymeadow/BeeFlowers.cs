/*
 * Paints the meadow's flowers, one motif to a class, with the ground at y 0 and height in negative
 * y. A Draw method lays a shadow, then paints the parts of the plant in the order in which they
 * should overlap. Many blooms are rings of leaves or circles, set out by an index times an angle
 * around a head position. The classes hold no state; they share the pen, the palette and the
 * touches of ApiaryTouches.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clump of lavender: grey-green leaves and a fan of purple spikes.</summary>
internal sealed class BeeLavender : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(ApiaryTouches.Lavender, ApiaryTouches.Lavender.Darker(0.15f), Violet);
        p.Shadow(90);
        for (var i = 0; i < 11; i++)
        {
            // The eleven stems fan from -60 to 60 degrees in steps of 12 before the dice nudge
            // them. Taking 90 from the angle makes 0 point straight up, so the middle stem, i = 5,
            // stands nearly upright.
            var angle = -60 + i * 12 + d.Near(0, 4);
            var (x, y, _) = (Polar(0, -10, d.Between(150, 200), angle - 90)[0], Polar(0, -10, d.Between(150, 200), angle - 90)[1], 0);
            p.Stroke(Curve(0, -10, x * 0.5f, y * 0.6f, x, y), Mint.Darker(0.3f), 4);
            // Florets run down from the tip, 9 lower and a little nearer the clump's middle at
            // each step: at x = 100 the shift is -4 a step, so the sixth lies 20 inward and 45
            // down.
            p.Fill(Many(6, k => Oval(x + (x / 200) * k * -8, y + k * 9, 8, 7)), bloom.Lighter(i % 3 * 0.08f)).Shade(0.2f);
        }

        p.Fill(Puff(0, -30, 90, 34, 10, d), Mint.Darker(0.25f)).Shade(0.2f);
        if (d.Chance(0.7f))
        {
            p.MeadowBee(d.Near(40, 30), -190, 26, 10);
        }
    }
}

/// <summary>A tall foxglove: a spire of speckled bells drooping from one stem, leaves at its foot.</summary>
internal sealed class BeeFoxglove : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bell = d.Pick(Pink, Plum.Lighter(0.3f), Violet.Lighter(0.3f), Cream);
        p.Shadow(60);
        p.Stroke(Curve(0, 0, 4, -200, -6, -420), Green.Darker(0.2f), 8);
        for (var i = 0; i < 9; i++)
        {
            // Bells climb the stem 30 at a time, from -140 to -380, changing sides as they go,
            // while the scale falls from 1 to 0.44 so that the spire tapers towards the tip.
            var (y, side) = (-140 - i * 30f, i % 2 == 0 ? 1 : -1);
            var size = 1 - i * 0.07f;
            using var flower = p.At(side * 8, y, side * 20, size);
            p.Fill(Svg("M0-10C10-14 40-10 50 10C56 24 40 34 26 30C14 26 4 10 0-10Z"), bell).With(Many(3, k => Circle(30 + k * 6, 16 - k * 2, 2.5f)), Plum.Darker(0.2f)).Shade(0.25f);
        }

        p.Fill(Leaf(0, -10, -90, -70, 30, -8) | Leaf(0, -10, 90, -60, 30, 8) | Leaf(0, -20, -40, -110, 22, -6), Green).Shade(0.2f);
    }
}

/// <summary>Field poppies: a few red cups nodding on hairy stems above a seed head.</summary>
internal sealed class BeePoppies : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        var heads = new[] { (-50f, -180f), (20f, -240f), (70f, -150f) };
        foreach (var (x, y) in heads)
        {
            p.Stroke(Curve(0, 0, x * 0.3f, y * 0.5f, x, y), Green.Darker(0.1f), 5);
        }

        // A second loop over the same heads, so that all stems are down before any cup and none
        // crosses a flower.
        foreach (var (x, y) in heads)
        {
            using var cup = p.At(x, y, d.Near(0, 20));
            p.Fill(Circle(-18, 0, 26) | Circle(18, 0, 26) | Circle(0, -16, 26), Red).With(Circle(0, -4, 12), Ink).Shade(0.25f).Shine(0.1f);
            p.Fill(Circle(0, -4, 6), Lime.Darker(0.3f));
        }

        p.Fill(Leaf(0, -10, -70, -60, 16, -6) | Leaf(0, -10, 60, -50, 14, 6), Green).Shade(0.2f);
    }
}

/// <summary>A towering sunflower, its face full of seed, one leaf cupped.</summary>
internal sealed class BeeSunflower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(50);
        p.Stroke(Curve(0, 0, 10, -200, 0, -380), Green.Darker(0.2f), 12);
        p.Fill(Leaf(0, -160, -100, -200, 40, -8) | Leaf(4, -260, 100, -300, 38, 8), Green).Lines("M0-160L-90-198M4-260L90-298", Green.Darker(0.2f), 3).Shade(0.2f);
        // This frame lasts to the end of the method, so petals, seed face and bee are measured
        // from the middle of the flower and tilt with it. Stem and leaves use the plant's own
        // measure and must come before it.
        using var head = p.At(10, -420, d.Near(10, 8));
        // Eighteen petals at 20 degrees close the circle. The shorter inner row is turned 10
        // degrees further, which sets it in the gaps of the outer one.
        p.Fill(Many(18, i => Leaf(0, 0, 0, -100, 30).Turned(i * 20)), Gold).With(Many(18, i => Leaf(0, 0, 0, -80, 20).Turned(i * 20 + 10)), Orange.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Circle(0, 0, 52), Bark.Darker(0.1f)).With(Grounds.Specks(d, new SKRect(-50, -50, 50, 50), 40, 4), Bark.Lighter(0.25f)).Model();
        p.MeadowBee(20, -10, 30, -20);
    }
}

/// <summary>Clover in flower: trefoil leaves under round pink and white heads.</summary>
internal sealed class BeeClover : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        foreach (var (x, y, pink) in new[] { (-40f, -100f, true), (30f, -140f, false), (70f, -80f, true) })
        {
            p.Stroke(Curve(0, 0, x * 0.5f, y * 0.5f, x, y), Green.Darker(0.1f), 5);
            // Fourteen florets at 0.45 radians run from -3.6 to 2.25, a little short of a full
            // turn. They start 6 below the stem's end but fan about a point 10 above it, so the
            // upper ones are longer and the head sits up.
            p.Fill(Many(14, i => Leaf(x, y + 6, x + 28 * MathF.Cos(i * 0.45f - 3.6f), y - 10 + 30 * MathF.Sin(i * 0.45f - 3.6f), 10)), pink ? Pink : White.Mix(Pink, 0.2f)).Shade(0.25f);
        }

        foreach (var (x, y) in new[] { (-70f, -30f), (50f, -40f), (0f, -50f) })
        {
            // Steps of 2.1 radians are about a third of a turn, and taking 1.57 puts the first
            // leaflet straight above the centre. The pale marks reuse the same centres with a
            // smaller radius, so the two formulas must stay alike.
            p.Fill(Many(3, i => Circle(x + 18 * MathF.Cos(i * 2.1f - 1.57f), y + 18 * MathF.Sin(i * 2.1f - 1.57f), 16)), Green).With(Many(3, i => Circle(x + 18 * MathF.Cos(i * 2.1f - 1.57f), y + 18 * MathF.Sin(i * 2.1f - 1.57f), 7)), White.Alpha(0.4f)).Shade(0.2f);
        }
    }
}

/// <summary>A spiny thistle with two purple brushes of flowers.</summary>
internal sealed class BeeThistle : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Many(Curve(0, 0, -4, -120, -30, -220), Curve(-4, -100, 30, -150, 50, -200)), Green.Darker(0.2f), 7);
        foreach (var (x, y) in new[] { (-30f, -220f), (50f, -200f) })
        {
            p.Fill(Oval(x, y + 20, 26, 24), Green.Darker(0.1f)).With(Many(5, i => Line(x - 24 + i * 12, y + 10, x - 30 + i * 15, y + 40).Thick(3)), Lime).Shade(0.2f);
            // The distance from the middle index sets the length: bristle 4 reaches 40 above the
            // head's centre, bristles 0 and 8 only 16, which rounds the top of the brush.
            p.Fill(Many(9, i => Leaf(x, y + 6, x - 36 + i * 9, y - 40 + Math.Abs(i - 4) * 6, 8)), Violet.Lighter(0.1f)).Shade(0.2f);
        }

        p.Fill(Svg("M0-20L-30-50L-40-30L-70-60L-80-20L-110-30L-60 0Z") | Svg("M0-40L30-70L40-50L70-80L80-40L110-50L60-20Z"), Green).Shade(0.2f);
    }
}

/// <summary>A cushion of ling heather, purple bells over dark sprigs.</summary>
internal sealed class BeeHeather : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(ApiaryTouches.Heather, ApiaryTouches.Heather.Lighter(0.2f), Plum.Lighter(0.2f));
        p.Shadow(100);
        p.Fill(Puff(0, -50, 110, 54, 12, d), Forest.Darker(0.1f)).Shade(0.2f);
        p.Fill(Many(12, i => Leaf(-90 + i * 16, -40, -100 + i * 17 + d.Near(0, 6), -110 - d.Between(0, 30), 14)), bloom).Shade(0.2f).Shine(0.06f);
        p.Fill(Grounds.Specks(d, new SKRect(-100, -120, 100, -40), 30, 4), bloom.Lighter(0.4f));
    }
}

/// <summary>A knot of cornflowers, blue stars on grey stems.</summary>
internal sealed class BeeCornflowers : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        foreach (var (x, y) in new[] { (-50f, -150f), (0f, -200f), (50f, -130f), (20f, -110f) })
        {
            p.Stroke(Curve(0, 0, x * 0.4f, y * 0.5f, x, y), Mint.Darker(0.3f), 4);
            p.Fill(Many(9, i => Leaf(x, y, x + 26 * MathF.Cos(i * 0.7f), y + 26 * MathF.Sin(i * 0.7f), 10)), Blue.Lighter(0.15f)).With(Circle(x, y, 7), Navy).Shade(0.2f);
        }
    }
}

/// <summary>Ox-eye daisies, white rays about gold hearts.</summary>
internal sealed class BeeDaisies : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        foreach (var (x, y, r) in new[] { (-40f, -130f, 34f), (30f, -180f, 40f), (60f, -90f, 28f) })
        {
            p.Stroke(Curve(0, 0, x * 0.3f, y * 0.6f, x, y), Green.Darker(0.1f), 5);
            // Fourteen rays at 0.45 radians go once round. The 0.8 flattens the flower: with r =
            // 40 the rays reach 40 sideways but 32 up or down.
            p.Fill(Many(14, i => Leaf(x, y, x + r * MathF.Cos(i * 0.45f), y + r * 0.8f * MathF.Sin(i * 0.45f), r * 0.3f)), White).Shade(0.18f);
            p.Fill(Circle(x, y, r * 0.3f), Gold).Model();
        }

        p.Fill(Leaf(0, -10, -60, -40, 14, -6) | Leaf(0, -10, 50, -30, 12, 6), Green);
    }
}

/// <summary>Hollyhocks against a wall: two tall spires of open saucer flowers.</summary>
internal sealed class BeeHollyhocks : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Shuffling and then taking entries 0 and 1 gives the spires different colours, which two
        // separate picks would not ensure.
        var colours = d.Shuffled(Pink, Red, Lemon, Plum.Lighter(0.3f), Coral);
        p.Shadow(70);
        foreach (var (x, top, c) in new[] { (-30f, -440f, 0), (40f, -360f, 1) })
        {
            p.Stroke(Line(x, 0, x, top), Green.Darker(0.2f), 8);
            for (var i = 0; i < 6; i++)
            {
                // Flowers are counted down from the tip, so they follow the stem's height: from
                // -410 to -160 on the tall stem, from -330 to -80 on the short one.
                var (fx, fy) = (x + (i % 2 == 0 ? -12 : 12), top + 30 + i * 50f);
                p.Fill(Circle(fx, fy, 30 - i * 1.5f), colours[c]).With(Circle(fx, fy, 10), Lemon.Lighter(0.2f)).Shade(0.22f);
            }

            p.Fill(Leaf(x, -60, x - 70, -100, 30) | Leaf(x, -100, x + 70, -140, 28), Green).Shade(0.2f);
        }
    }
}
