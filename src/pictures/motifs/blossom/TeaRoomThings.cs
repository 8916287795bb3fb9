namespace Tavorin.Pictures.Motifs;

/// <summary>A hanging scroll painted with a crane over waves, hung from its cord at its origin.</summary>
internal sealed class CraneScroll : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Svg("M-30 0L0-20L30 0"), Ink, 3);
        p.Fill(Box(-80, 0, 160, 20, 8) | Box(-80, 400, 160, 20, 8), Bark).Round();
        p.Fill(Box(-70, 16, 140, 388), p.Dice.Pick(Teal, Navy, Plum).Darker(0.1f)).With(Box(-56, 40, 112, 340), White.Mix(Straw, 0.3f)).Shade(0.1f);
        p.Fill(Circle(30, 100, 26), Red);
        p.Stroke(Svg("M-40 330Q-20 310 0 330T40 330M-40 350Q-20 330 0 350T40 350"), Blue, 4);
        p.Fill(Svg("M-30 250C-40 200 0 170 20 190C30 200 40 220 30 240L0 260Z"), White).With(Circle(14, 186, 5), Red).Shade(0.1f);
        p.Fill(Leaf(-10, 220, -60, 170, 16, -4) | Leaf(0, 220, 40, 160, 16, 4), Ink.Lighter(0.2f));
        p.Stroke(Many(Line(10, 260, 0, 300), Line(20, 258, 24, 300)), Ink, 3);
    }
}

/// <summary>A flower arrangement in a low bronze vessel: one curving branch, two blooms, a sprig of green.</summary>
internal sealed class IkebanaVase : Motif
{
    public override void Draw(Pen p)
    {
        var bloom = p.Dice.Pick(Pink, Red, Lemon, Violet);
        p.Shadow(80);
        p.Stroke(Svg("M0-60C-20-140 40-220 110-240"), Bark, 6);
        p.Stroke(Svg("M0-60C10-100-30-150-60-170"), Green.Darker(0.1f), 5);
        p.Fill(Many(5, i => Circle(110 + (i % 2) * 6 - i * 8, -240 + i * 14, 12)), bloom.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Circle(-60, -170, 22) | Circle(20, -140, 18), bloom).With(Circle(-60, -170, 7) | Circle(20, -140, 6), Gold).Shade(0.2f);
        p.Fill(Leaf(0, -60, -80, -90, 18, -4) | Leaf(0, -60, 60, -110, 14, 4), Green).Shade(0.2f);
        p.Fill(Svg("M-80-60H80L60 0H-60Z"), HomeDetails.Brass.Darker(0.2f)).With(Box(-80, -66, 160, 12, 4), HomeDetails.Brass).Model();
    }
}

/// <summary>An iron kettle steaming on a charcoal brazier in its wooden box.</summary>
internal sealed class TeaBrazier : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Box(-110, -120, 220, 120, 8), Wood.Darker(0.2f)).With(Box(-90, -100, 180, 80, 6), Wood.Darker(0.35f)).Shade(0.2f);
        p.Fill(Box(-70, -90, 140, 20, 4), Orange.Exact).Lines(Many(5, i => Line(-60 + i * 28, -90, -56 + i * 28, -70)), Red.Exact, 4);
        p.Fill(Svg("M-90-130C-100-200-60-240 0-240C60-240 100-200 90-130Z"), Ink.Lighter(0.1f)).With(Grounds.Specks(p.Dice, new SKRect(-90, -240, 90, -130), 40, 4), Ink.Lighter(0.3f)).Model();
        p.Fill(Box(-30, -256, 60, 20, 6), Ink);
        p.Stroke(Svg("M-70-220Q0-330 70-220"), Ink.Lighter(0.2f), 6);
        p.Vapour(0, -270);
    }
}

/// <summary>A square floor cushion of patterned silk, a tassel at each corner.</summary>
internal sealed class Zabuton : Motif
{
    public override void Draw(Pen p)
    {
        var (silk, pattern, _) = p.Paints();
        p.Shadow(120);
        p.Fill(Svg("M-130-20Q-120-70-80-80H80Q120-70 130-20Q120 10 80 10H-80Q-120 10-130-20Z"), silk).With(Many(5, i => Petals.Floret(-80 + i * 40, -36 + i % 2 * 12, 10)), pattern).Shade(0.2f);
        p.Fill(Circle(-130, -20, 8) | Circle(130, -20, 8), Gold);
    }
}

/// <summary>A black lacquer box with a gold pine painted on its lid.</summary>
internal sealed class LacquerBox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-100, -110, 200, 110, 10), Ink.Lighter(0.05f)).With(Box(-100, -110, 200, 30, 10), Red.Darker(0.2f)).Shine(0.25f);
        p.Stroke(Svg("M-40-94Q0-110 40-94M-20-100V-84"), Gold, 4);
        p.Fill(Circle(-50, -50, 16) | Circle(60, -60, 12), Gold.Alpha(0.8f));
    }
}

/// <summary>A plate of little tea sweets: a pink blossom cake, a green leaf roll and a chestnut.</summary>
internal sealed class WagashiPlate : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-100, -30, 200, 30, 8), p.Dice.Pick(Teal, Blue, Brick)).Shine(0.2f);
        p.Fill(Petals.Floret(-50, -60, 30), Pink.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Oval(10, -54, 30, 22), Green).With(Leaf(-10, -54, 34, -70, 12), Lime).Shade(0.2f);
        p.Fill(Svg("M50-30C40-60 80-90 100-60C106-40 90-30 80-30Z"), Bark).Shade(0.2f);
    }
}

/// <summary>A koto, the long zither, lying on the mats with its bridges in a row.</summary>
internal sealed class KotoZither : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(200);
        p.Fill(Svg("M-280-40Q-290-80-250-90L260-70Q290-60 280-30L250 0H-250Z"), Wood).Shade(0.2f).Shine(0.1f);
        p.Stroke(Many(7, i => Line(-250, -80 + i * 10, 250, -64 + i * 9)), Cream, 2);
        p.Fill(Many(7, i => Poly(-120 + i * 40, -60 + i * 2, -110 + i * 40, -80 + i * 2, -100 + i * 40, -60 + i * 2)), White);
        p.Fill(Box(240, -80, 30, 60, 8), Red.Darker(0.2f));
    }
}
