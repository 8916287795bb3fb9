namespace Tavorin.Pictures.Motifs;

/// <summary>A bee hotel on a post: a little roofed box stuffed with hollow canes and drilled logs for solitary bees.</summary>
internal sealed class BeeHotel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(-16, -300, 32, 300, 4), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-130, -560, 260, 260, 6), Wood).Shade(0.15f);
        p.Fill(Many(30, i => Circle(-104 + i % 6 * 42, -530 + i / 6 * 44, 18)), Straw.Darker(0.1f)).With(Many(30, i => Circle(-104 + i % 6 * 42, -530 + i / 6 * 44, 8)), Bark.Darker(0.3f));
        p.Fill(Box(-120, -350, 240, 40, 4), Bark).With(Many(5, i => Circle(-90 + i * 45, -330, 8)), Ink);
        p.Fill(Poly(-160, -550, 0, -640, 160, -550, 150, -536, 0, -620, -150, -536), d.Pick(Red, Teal, Navy)).Shade(0.2f);
        p.MeadowBee(150, -470, 40, -20);
    }
}

/// <summary>A stack of terracotta flowerpots, one holding a trowel.</summary>
internal sealed class TerracottaPots : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        var pot = Svg("M-60-100H60L44 0H-44Z");
        p.Fill(pot.Moved(-40, 0), HomeDetails.Terracotta).With(Box(-110, -100, 140, 20, 4), HomeDetails.Terracotta.Lighter(0.15f)).Round();
        p.Fill(pot.Scaled(0.8f).Moved(70, 0), HomeDetails.Terracotta.Darker(0.1f)).With(Box(14, -80, 112, 16, 4), HomeDetails.Terracotta.Lighter(0.1f)).Round();
        p.Stroke(Line(-40, -100, -10, -200), Wood, 12).Round();
        p.Fill(Leaf(-40, -100, -60, -20, 26), Steel).Model();
        p.Fill(Puff(70, -90, 50, 26, 8, p.Dice), Green).Shade(0.2f);
    }
}

/// <summary>A stone bird bath on its pedestal, a bee drinking at the rim.</summary>
internal sealed class BirdBath : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Fill(Box(-60, -30, 120, 30, 6), Slate.Lighter(0.25f)).Model();
        p.Fill(Svg("M-30-30L-20-180H20L30-30Z"), Slate.Lighter(0.3f)).Round();
        p.Fill(Oval(0, -200, 120, 30), Slate.Lighter(0.35f)).With(Oval(0, -206, 100, 18), Azure).Model();
        p.MeadowBee(80, -214, 34, 10);
    }
}

/// <summary>A pair of gardening gloves and a hand fork laid on the soil.</summary>
internal sealed class GardenGloves : Motif
{
    public override void Draw(Pen p)
    {
        var glove = p.Dice.Pick(Coral, Lime, Gold, Teal);
        p.Shadow(100);
        p.Fill(Svg("M-120-10C-130-50-100-70-70-60L-60-90Q-50-100-44-80L-40-60Q-20-50-30-10Z"), glove).Shade(0.2f);
        p.Fill(Svg("M-40-6C-50-40-20-60 10-50L20-84Q30-94 36-74L40-50Q60-40 50 0Z"), glove.Darker(0.1f)).Shade(0.2f);
        p.Stroke(Line(60, -10, 170, -40), Wood, 12).Round();
        p.Stroke(Svg("M60-10L10-20M60-10L14-4M60-10L16 10"), Steel, 6).Round();
    }
}
