namespace Tavorin.Pictures.Motifs;

/// <summary>A spool of cotton wick on a spindle, its end drawn off.</summary>
internal sealed class WickSpool : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Box(-60, -20, 120, 20, 4), Wood.Darker(0.2f));
        p.Fill(Box(-8, -160, 16, 140, 4), Wood).Round();
        p.Fill(Box(-50, -140, 100, 100, 10), White.Mix(Straw, 0.3f)).Lines(Many(8, i => Line(-50, -130 + i * 12, 50, -128 + i * 12)), Straw.Darker(0.1f), 2).Round();
        p.Fill(Oval(0, -140, 60, 12) | Oval(0, -40, 60, 12), Red).Model();
        p.Stroke(Svg("M50-90Q100-80 120-20"), White.Mix(Straw, 0.3f), 3);
    }
}

/// <summary>An oak cask of honey on a cradle, a tap at its head and a jug beneath.</summary>
internal sealed class HoneyCask : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(140);
        p.Fill(Box(-140, -40, 30, 40) | Box(110, -40, 30, 40), Wood.Darker(0.3f));
        p.Fill(Svg("M-150-120C-150-200-120-230 0-230C120-230 150-200 150-120C150-40 120-20 0-20C-120-20-150-40-150-120Z"), Wood).Lines(Many(2, i => Line(-100 + i * 200, -225, -100 + i * 200, -25)), Ink.Lighter(0.3f), 10).Round();
        p.Fill(Box(150, -130, 30, 20, 4), HomeDetails.Brass).Model();
        p.Fill(Box(170, -110, 10, 40, 4), ApiaryTouches.Honey);
        p.Fill(Svg("M150-70H210L200 0H160Z"), Teal).Shade(0.2f);
    }
}

/// <summary>A wooden box of finished candles bound in bundles of six, ready for the fair.</summary>
internal sealed class CandleBox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        for (var i = 0; i < 8; i++)
        {
            p.Fill(Box(-100 + i * 26, -180 + i % 2 * 10, 18, 120, 6), ApiaryTouches.Wax.Darker(i % 3 * 0.06f)).Round();
        }

        p.Stroke(Line(-104, -110, 104, -110), Red, 6);
        p.Fill(Box(-120, -90, 240, 90, 4), Wood.Darker(0.1f)).Lines(Many(2, i => Line(-120, -60 + i * 30, 120, -60 + i * 30)), Wood.Darker(0.35f), 3).Shade(0.15f);
    }
}

/// <summary>A copper ladle with a long handle, hung on its hook, a drip of wax at its lip.</summary>
internal sealed class WaxLadle : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, -300, 0, -100), Ink.Lighter(0.2f), 10).Round();
        p.Stroke(Svg("M-10-310Q0-330 10-310"), Ink, 4);
        p.Fill(Svg("M-60-100H60C60-40 30 0 0 0C-30 0-60-40-60-100Z"), HomeDetails.Copper).Model();
        p.Fill(Oval(40, -90, 10, 14), ApiaryTouches.Wax);
    }
}

/// <summary>An iron screw press squeezing the last of the honey and wax from a bag of comb.</summary>
internal sealed class WaxPress : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Fill(Box(-110, -40, 220, 40, 6), Wood.Darker(0.25f)).Shine(0.2f);
        p.Fill(Box(-100, -340, 24, 300, 4) | Box(76, -340, 24, 300, 4) | Box(-100, -360, 200, 30, 6), Ink.Lighter(0.2f)).Round();
        p.Stroke(Line(0, -400, 0, -240), Steel, 16);
        p.Stroke(Line(-80, -400, 80, -400), Ink.Lighter(0.3f), 12).Round();
        p.Fill(Box(-60, -240, 120, 20, 4), Wood);
        p.Fill(Box(-70, -220, 140, 130, 20), Straw.Darker(0.1f)).Lines(Many(4, i => Line(-70, -200 + i * 30, 70, -196 + i * 30)), Straw.Darker(0.3f), 3).Round();
        p.Fill(Svg("M-60-90H60L50-40H-50Z"), HomeDetails.Copper).Model();
        p.Fill(ApiaryTouches.Drips(-40, 40, -92, 3, p.Dice), ApiaryTouches.Honey);
    }
}

/// <summary>Bunches of lavender and herbs hung head down to dry from a beam.</summary>
internal sealed class HangingHerbs : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Stroke(Line(-140, -300, 140, -300), Wood.Darker(0.2f), 14).Round();
        foreach (var (x, colour) in new[] { (-100f, ApiaryTouches.Lavender), (0f, Green), (100f, ApiaryTouches.Lavender.Darker(0.1f)) })
        {
            p.Stroke(Line(x, -300, x, -250), Straw.Darker(0.2f), 4);
            p.Stroke(Many(7, i => Line(x, -250, x - 30 + i * 10, -90 - d.Between(0, 30))), Green.Darker(0.2f), 4);
            p.Fill(Many(7, i => Oval(x - 30 + i * 10, -110 - d.Between(0, 20), 8, 26)), colour).Shade(0.2f);
            p.Fill(Box(x - 12, -260, 24, 16, 4), Red);
        }
    }
}

/// <summary>A hoop of lit candles hung from the rafters on three chains.</summary>
internal sealed class CandleCrown : Motif
{
    public override void Draw(Pen p)
    {
        p.Stroke(Svg("M0-260L-120-80M0-260L0-80M0-260L120-80"), Ink.Lighter(0.3f), 3);
        p.Fill(Oval(0, -70, 150, 24) - Oval(0, -74, 130, 14), Ink.Lighter(0.2f)).Shine(0.2f);
        foreach (var x in new[] { -120f, -60f, 0f, 60f, 120f })
        {
            p.Fill(Box(x - 9, -130, 18, 60, 4), ApiaryTouches.Wax.Exact).Round();
            p.Blaze(x, -130, 30);
        }

        p.Halo(0, -140, 200);
    }
}
