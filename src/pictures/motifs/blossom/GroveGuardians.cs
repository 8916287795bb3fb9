namespace Tavorin.Pictures.Motifs;

/// <summary>A pot-bellied raccoon-dog statue in a straw hat, a flask of sake in one hand.</summary>
internal sealed class TanukiStatue : Motif
{
    public override void Draw(Pen p)
    {
        var clay = p.Dice.Pick(Wood, Bark.Lighter(0.2f), Brick.Darker(0.1f));
        p.Shadow(80);
        p.Fill(Oval(-40, -14, 34, 16) | Oval(40, -14, 34, 16), clay.Darker(0.2f));
        p.Fill(Oval(0, -90, 80, 84), clay).With(Oval(6, -70, 54, 56), Cream.Darker(0.1f)).Model();
        p.Fill(Svg("M60-100Q100-110 110-70L96-20H64Z"), White.Mix(Azure, 0.3f)).With(Box(64, -60, 40, 8), Red).Round();
        p.Fill(Circle(0, -196, 50), clay).With(Oval(-18, -196, 18, 14) | Oval(18, -196, 18, 14), Ink.Lighter(0.2f)).With(Oval(0, -176, 16, 10), Cream).Shade(0.15f);
        p.Fill(Circle(-10, -198, 5) | Circle(26, -198, 5), White);
        p.Fill(Circle(8, -180, 6), Ink);
        p.Fill(Oval(0, -246, 90, 18) | Svg("M-40-250Q0-300 40-250Z"), Straw.Darker(0.1f)).Shade(0.2f);
    }
}

/// <summary>A stone fox guardian of a shrine, seated on its plinth with a red bib and a jewel held in its mouth.</summary>
internal sealed class FoxGuardian : Motif
{
    public override void Draw(Pen p)
    {
        var stone = Slate.Lighter(p.Dice.Between(0.15f, 0.3f));
        p.Shadow(70);
        p.Fill(Box(-70, -60, 140, 60, 4), stone.Darker(0.15f)).Shade(0.2f);
        p.Fill(Svg("M-50-60C-60-120-40-180 0-190C40-180 50-120 40-60Z"), stone).Shade(0.2f);
        p.Fill(Svg("M-40-60C-90-80-100-160-60-200Q-60-140-30-100Z"), stone.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-20-150H40L30-110H-10Z"), Red).Shade(0.15f);
        p.Fill(Svg("M-20-180L-10-250L10-200L30-250L30-190Q60-180 60-170L20-160Z"), stone).Shade(0.15f);
        p.Fill(Circle(58, -170, 10), Gold).Model();
        p.Eye(12, -200, 3);
    }
}

/// <summary>Young bamboo shoots breaking through the ground, sheathed in brown.</summary>
internal sealed class BambooShoots : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        foreach (var (x, h, w) in new[] { (-40f, 150f, 30f), (20f, 110f, 26f), (60f, 70f, 20f) })
        {
            p.Fill(Svg($"M{x - w} 0Q{x - w * 0.8f} {-h * 0.6f} {x} {-h}Q{x + w * 0.8f} {-h * 0.6f} {x + w} 0Z"), Wood.Darker(0.15f))
                .Lines(Many(4, i => Line(x - w, -i * h / 4 - 10, x + w, -i * h / 4 - 20)), Bark.Darker(0.1f), 3).Shade(0.25f);
            p.Fill(Leaf(x, -h, x + 10, -h - 30, 8), Lime);
        }
    }
}

/// <summary>A pine whose long boughs are held up against the snow by ropes fanned down from a mast at its crown.</summary>
internal sealed class RopedPine : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(200);
        p.Fill(Svg("M-30 0C-20-100-60-180-20-280L20-280C0-200 40-100 30 0Z"), Bark).Round();
        p.Stroke(Line(0, -280, 0, -560), Wood.Darker(0.2f), 8);
        foreach (var (x, y, rx) in new[] { (-150f, -200f, 110f), (150f, -230f, 100f), (-80f, -310f, 100f), (100f, -350f, 90f), (0f, -420f, 90f) })
        {
            p.Fill(Oval(x, y, rx, 40), Forest).With(Oval(x, y - 24, rx * 0.9f, 22), White).Shade(0.2f);
        }

        p.Stroke(Many(14, i => Line(0, -560, -260 + i * 40, -180 - Math.Abs(i - 6.5f) * 12)), Straw.Darker(0.15f), 2.5f);
        p.Fill(Circle(0, -566, 10), Straw.Darker(0.2f));
    }
}

/// <summary>A camellia bush, glossy and dark, its red flowers bright against a cap of snow.</summary>
internal sealed class SnowCamellia : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        var bush = Puff(0, -100, 110, 90, 11, d);
        p.Fill(bush, Forest.Darker(0.1f)).With(Puff(0, -170, 90, 26, 8, d), White).Shade(0.22f);
        foreach (var _ in Enumerable.Range(0, 8))
        {
            var (x, y) = (d.Between(-90, 90), d.Between(-150, -30));
            p.Fill(Circle(x, y, 16), Red).With(Circle(x, y, 5), Gold).Shade(0.2f);
        }
    }
}

/// <summary>A round snowman of the garden, with a bucket hat and a red scarf.</summary>
internal sealed class GardenSnowman : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Fill(Circle(0, -70, 70), White.Mix(Azure, 0.15f)).Model();
        p.Fill(Circle(0, -180, 50), White.Mix(Azure, 0.15f)).Model();
        p.Fill(Box(-40, -150, 80, 16, 6), Red);
        p.Fill(Svg("M-40-220L-30-260H30L40-220Z"), Teal).Shade(0.2f);
        p.Fill(Circle(-16, -190, 5) | Circle(16, -190, 5), Ink);
        p.Fill(Poly(0, -178, 30, -172, 0, -166), Orange);
    }
}
