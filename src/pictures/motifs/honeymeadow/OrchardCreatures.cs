/*
 * Draws a lamb, a goose, a clump of daffodils and a hen, each a separate motif that layers its
 * shapes on the pen from back to front. The ground is y = 0 and height runs negative, so feet and
 * stems meet 0 and the shadow goes down first. The four share no state. The lamb and the hen use
 * the pen's dice for variation, and only the lamb takes a setting, which chooses its pose.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spring lamb, woolly and knock-kneed, mid-skip or standing.</summary>
internal sealed class OrchardLamb(bool skipping = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        // A using declaration lasts to the end of Draw, so the legs, fleece and head are all
        // raised by 30 and tilted by -8 when skipping. The shadow is drawn before it and stays on
        // the ground.
        using var lift = p.At(0, skipping ? -30 : 0, skipping ? -8 : 0);
        p.Stroke(skipping ? Svg("M-50-60L-80-20M-30-60L-40-10M40-60L70-20M56-60L80-30") : Svg("M-50-60V0M-26-60V0M36-60V0M56-60V0"), Ink.Lighter(0.2f), 12).Round();
        p.Fill(Puff(0, -90, 80, 46, 12, d), White.Mix(Cream, 0.5f)).Shade(0.2f);
        // Nested inside the lift, so the head follows the body; its shapes are measured from the
        // neck at (74, -120).
        using (p.At(74, -120))
        {
            p.Fill(Leaf(-10, -10, -40, 10, 14, -4), Ink.Lighter(0.25f));
            p.Fill(Oval(10, 0, 26, 32).Turned(-20, 10, 0), Ink.Lighter(0.25f)).Shade(0.15f);
            p.Eye(16, -8, 4);
            p.Fill(Puff(-4, -26, 20, 12, 6, d), White.Mix(Cream, 0.5f));
        }
    }
}

/// <summary>A white goose striding, neck out, beak open.</summary>
internal sealed class OrchardGoose : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Stroke(Svg("M-10-40L-20 0M14-40L20 0"), Orange, 7);
        p.Fill(Svg("M-90-80C-80-120-30-120 20-100C40-90 60-70 50-50Q0-30-60-50C-80-56-94-64-90-80Z"), White).With(Leaf(-70, -80, 20, -80, 24, 4), Steel.Lighter(0.3f)).Shade(0.2f);
        p.Stroke(Svg("M30-90Q60-150 50-190"), White, 26).Shade(0.15f);
        p.Fill(Circle(56, -196, 20), White).Shade(0.15f);
        p.Fill(Poly(70, -204, 104, -194, 72, -186), Orange);
        p.Eye(60, -200, 4);
    }
}

/// <summary>Daffodils in a clump, trumpets nodding.</summary>
internal sealed class BeeDaffodils : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        foreach (var (x, y) in new[] { (-40f, -160f), (20f, -200f), (60f, -130f) })
        {
            p.Stroke(Curve(0, 0, x * 0.3f, y * 0.6f, x, y), Green.Darker(0.1f), 5);
            // Six petals step by 1.047 radians, about 60 degrees, and so close the circle; i = 3
            // gives 3.141, a petal ending at x - 30.
            p.Fill(Many(6, i => Leaf(x, y, x + 30 * MathF.Cos(i * 1.047f), y + 30 * MathF.Sin(i * 1.047f), 16)), Lemon).Shade(0.15f);
            p.Fill(Box(x - 4, y - 14, 30, 24, 10).Turned(10, x, y), Orange.Lighter(0.1f)).Shade(0.2f);
        }

        p.Fill(Leaf(0, 0, -40, -130, 12, -4) | Leaf(0, 0, 50, -140, 12, 4) | Leaf(0, 0, 10, -150, 10), Green);
    }
}

/// <summary>A speckled hen scratching in the grass.</summary>
internal sealed class OrchardHen : Motif
{
    public override void Draw(Pen p)
    {
        var (feather, d) = (p.Dice.Pick(Brick, Wood, Ink.Lighter(0.2f), Gold.Darker(0.2f)), p.Dice);
        p.Shadow(60);
        p.Stroke(Svg("M-10-40L-16 0M14-40L20 0"), Gold.Darker(0.1f), 6);
        p.Fill(Svg("M-80-120Q-100-60-40-40Q30-30 60-70L50-110Q0-90-40-100Z"), feather).With(Grounds.Specks(d, new SKRect(-90, -120, 60, -40), 20, 4), White.Alpha(0.6f)).Shade(0.2f);
        p.Fill(Circle(50, -120, 22), feather).Shade(0.15f);
        p.Fill(Poly(40, -146, 50, -160, 60, -146, 70, -156, 66, -138), Red);
        p.Fill(Poly(70, -124, 92, -118, 70, -110), Gold);
        p.Fill(Oval(66, -104, 6, 9), Red);
        p.Eye(56, -124, 4);
    }
}
