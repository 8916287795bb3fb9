/*
 * Paints the statue from back to front: plinth and throne, then legs, lap, chest and arms, then
 * collar, headcloth and face. Stone and stripe colours are rolled once and shaded per part, while
 * the gold is fixed. The parts overlap on purpose, so moving a call can uncover a hidden join.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A colossal king of stone seated square on his throne, hands on his knees, a broad collar on his chest and his headcloth striped blue and gold.</summary>
internal sealed class NileColossus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(NileKit.Sandstone, NileKit.Sandstone.Mix(Brick, 0.2f), NileKit.Limestone.Mix(NileKit.Ochre, 0.3f));
        var (stripe, gold) = (d.Pick(NileKit.Lapis, NileKit.Turquoise.Darker(0.2f)), Gold);
        p.Shadow(200);
        p.Fill(Box(-180, -50, 360, 50, 4), stone.Darker(0.25f)).Shade(0.2f);
        p.Fill(Box(-160, -360, 320, 310, 6), stone.Darker(0.18f)).With(Box(-160, -360, 320, 16), stripe.Alpha(0.7f)).Shade(0.3f);
        p.Fill(Box(-96, -220, 76, 170, 12) | Box(20, -220, 76, 170, 12), stone).Round(0.3f);
        p.Fill(Box(-106, -74, 92, 26, 10) | Box(14, -74, 92, 26, 10), stone.Lighter(0.08f)).Shade(0.2f);
        // The lap reaches down to y = -200 and so covers the tops of the shins at -220.
        p.Fill(Box(-110, -260, 220, 60, 22), stone.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Poly(-96, -300, 96, -300, 112, -236, -112, -236), gold.Darker(0.1f)).Lines(Many(6, i => Line(-80 + i * 32, -296, -88 + i * 35, -240)), stone.Darker(0.2f), 3);
        p.Fill(Poly(-100, -430, 100, -430, 76, -296, -76, -296), stone).Shade(0.2f).Shine(0.05f);
        p.Fill(Box(-136, -430, 44, 200, 20) | Box(92, -430, 44, 200, 20), stone.Darker(0.05f)).Round(0.3f);
        // Hands come after the arms and kilt, hiding the sleeve-like ends of the arm boxes at y =
        // -230.
        p.Fill(Oval(-112, -236, 30, 18) | Oval(112, -236, 30, 18), stone.Lighter(0.1f)).Shade(0.2f);
        // Cutting a higher, smaller oval from the wide one leaves a crescent open at the neck. The
        // gold layer uses the same cut, so both share that inner edge.
        p.Fill(Oval(0, -428, 104, 34) - Oval(0, -450, 60, 26), stripe).With(Oval(0, -428, 90, 22) - Oval(0, -450, 60, 26), gold).Shade(0.2f);
        // This shape also fills the place of the face, so the face has to be painted afterwards.
        // Bands are 10 high and 24 apart, from y = -590 to -398.
        p.Fill(Svg("M-100-440Q-110-580 0-596Q110-580 100-440L120-380H70L56-450H-56L-70-380H-120Z"), stripe).With(Many(9, i => Box(-130, -590 + i * 24, 260, 10)), gold).Shade(0.2f);
        p.Fill(Oval(0, -500, 50, 62), stone.Lighter(0.08f)).Shade(0.25f);
        p.Fill(Box(-30, -522, 22, 5, 2) | Box(8, -522, 22, 5, 2), Ink.Lighter(0.2f));
        p.Eye(-18, -508, 5);
        p.Eye(18, -508, 5);
        p.Fill(Poly(0, -500, -8, -474, 8, -474), stone.Darker(0.15f));
        // Last, because the beard starts above the chin's edge at y = -438 and hangs over the
        // collar.
        p.Fill(Box(-10, -448, 20, 40, 6), stone.Darker(0.12f)).With(Many(3, i => Box(-10, -440 + i * 12, 20, 4)), gold.Alpha(0.6f));
    }
}
