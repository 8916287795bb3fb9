namespace Tavorin.Pictures.Motifs;

/// <summary>A colossal seated king of stone on his throne, hands on his knees, his striped headcloth painted blue and gold.</summary>
internal sealed class NileColossus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Sandstone.Mix(Brick, 0.2f), NileKit.Limestone.Mix(NileKit.Ochre, 0.3f));
        var (stripe, gold) = (d.Pick(NileKit.Lapis, NileKit.Turquoise.Darker(0.2f)), Gold);
        p.Shadow(180);
        p.Fill(Box(-160, -60, 320, 60, 4), stone.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-120, -330, 80, 270, 6), stone.Darker(0.1f)).Shade(0.25f);
        p.Fill(Svg("M-60-330Q-70-420-30-450H30Q70-420 60-330Z"), stone).With(Box(-60, -370, 120, 14), gold).Shade(0.2f);
        p.Fill(Svg("M-60-330H90Q110-330 110-300V-240H-60Z"), stone.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Svg("M60-240H110V-60H62Z") | Svg("M10-240H56V-60H12Z"), stone).Lines(Line(110, -150, 60, -150), stone.Darker(0.2f), 2).Round(0.3f);
        p.Fill(Box(50, -80, 80, 20, 8) | Box(0, -80, 70, 20, 8), stone.Darker(0.08f));
        p.Fill(Box(-20, -330, 40, 90, 6), gold.Darker(0.1f)).Lines(Many(4, i => Line(-20, -310 + i * 20, 20, -310 + i * 20)), stone.Darker(0.2f), 3);
        p.Fill(Oval(70, -300, 40, 20) | Oval(80, -250, 26, 16), stone.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-70-450Q-80-560 0-580Q80-560 70-450L90-360H-90Z"), stripe).With(Many(8, i => Box(-90, -560 + i * 24, 180, 10)), gold).Shade(0.2f);
        p.Fill(Oval(0, -490, 42, 54), stone.Lighter(0.08f)).With(Box(-30, -510, 60, 6, 3), Ink.Lighter(0.2f)).Shade(0.2f);
        p.Eye(16, -496, 5);
        p.Fill(Box(-10, -440, 24, 40, 6), stone.Darker(0.1f));
    }
}
