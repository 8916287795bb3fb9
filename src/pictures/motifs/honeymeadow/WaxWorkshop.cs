namespace Tavorin.Pictures.Motifs;

/// <summary>A copper vat of molten wax on a little iron stove, its fire glowing.</summary>
internal sealed class WaxVat : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(160);
        p.Fill(Box(-130, -140, 260, 140, 10), Ink.Lighter(0.15f)).With(Arch(-50, -100, 100, 90), Ink).Shade(0.2f);
        p.Blaze(0, -12, 80);
        p.Glow(0, -50, 120, Lamplight, 0.4f);
        p.Fill(Box(-20, -20, 8, 20) | Box(-110, -20, 20, 20) | Box(90, -20, 20, 20), Ink);
        p.Fill(Svg("M-150-300H150L130-140H-130Z"), HomeDetails.Copper).Lines(Many(3, i => Line(-146, -270 + i * 44, 146, -270 + i * 44)), HomeDetails.Copper.Darker(0.2f), 4).Round();
        p.Fill(Oval(0, -300, 150, 26), HomeDetails.Copper.Darker(0.25f)).With(Oval(0, -296, 134, 18), ApiaryTouches.Wax.Lighter(0.1f));
        p.Stroke(Svg("M-150-280Q-190-280-190-240M150-280Q190-280 190-240"), Ink.Lighter(0.2f), 8);
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(-40, -340, 16) | Circle(-20, -370, 22) | Circle(30, -350, 18), White.Alpha(0.5f));
        }
    }
}

/// <summary>A drying rack of two rails hung thick with pairs of dipped candles.</summary>
internal sealed class CandleRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(180);
        p.Fill(Box(-200, -440, 20, 440, 4) | Box(180, -440, 20, 440, 4), Wood.Darker(0.2f)).Round();
        p.Fill(Box(-230, -20, 80, 20, 4) | Box(150, -20, 80, 20, 4), Wood.Darker(0.3f));
        foreach (var y in new[] { -430f, -230f })
        {
            p.Stroke(Line(-200, y, 200, y), Wood, 14).Round();
            for (var i = 0; i < 9; i++)
            {
                var x = -170 + i * 42f;
                var wax = d.Pick(ApiaryTouches.Wax, ApiaryTouches.Wax.Darker(0.1f), ApiaryTouches.Honey.Lighter(0.25f));
                p.Fill(Svg("M-8 0H8L6 150Q0 162-6 150Z").Moved(x, y + 10), wax).Round();
                p.Stroke(Line(x, y, x, y + 12), Ink, 3);
            }
        }
    }
}

/// <summary>Blocks of beeswax stacked on a board, one cut to show its gold.</summary>
internal sealed class WaxBlocks : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill(Box(-130, -20, 260, 20, 4), Wood.Darker(0.1f)).Shine(0.2f);
        p.Fill(Box(-110, -90, 100, 70, 8) | Box(0, -90, 100, 70, 8), ApiaryTouches.Wax).Lines(Many(Line(-100, -80, -20, -80), Line(10, -80, 90, -80)), White.Alpha(0.5f), 4).Shade(0.2f);
        p.Fill(Box(-60, -160, 100, 70, 8), ApiaryTouches.Wax.Darker(0.12f)).Lines(Line(-50, -150, 30, -150), White.Alpha(0.5f), 4).Shade(0.2f);
        p.Fill(Poly(50, -160, 110, -150, 100, -90, 44, -96).Rounded(6), ApiaryTouches.Honey).Shade(0.2f);
    }
}

/// <summary>A tin candle mould of a dozen tubes in a frame, wicks standing from the top.</summary>
internal sealed class CandleMould : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-90, -30, 180, 30, 4) | Box(-90, -240, 180, 30, 4), Steel.Darker(0.15f)).Shine(0.2f);
        p.Fill(Many(6, i => Box(-80 + i * 28, -210, 20, 180, 8)), Steel).Round();
        p.Stroke(Many(6, i => Line(-70 + i * 28, -240, -70 + i * 28, -270)), Ink, 3);
        p.Stroke(Line(-90, -270, 90, -270), Wood, 8).Round();
    }
}

/// <summary>A honey extractor: a tin drum on legs with a crank on top and a tap dripping into a pail.</summary>
internal sealed class HoneyExtractor : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(130);
        p.Fill(Box(-90, -70, 14, 70) | Box(76, -70, 14, 70), Slate);
        p.Fill(Box(-100, -330, 200, 270, 20), Steel).Lines(Many(3, i => Line(-100, -280 + i * 80, 100, -280 + i * 80)), Steel.Darker(0.2f), 5).Round();
        p.Fill(Oval(0, -330, 100, 20), Steel.Lighter(0.2f)).Model();
        p.Stroke(Svg("M0-330V-380H70V-350"), Ink.Lighter(0.2f), 8).Round();
        p.Fill(Box(62, -360, 16, 30, 6), Red);
        p.Fill(Box(90, -110, 40, 20, 6), Slate);
        p.Fill(Box(120, -100, 10, 40, 4), ApiaryTouches.Honey);
        p.Fill(Svg("M100-60H170L160 0H110Z"), Blue).Shade(0.2f);
    }
}
