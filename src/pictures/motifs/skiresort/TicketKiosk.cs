namespace Tavorin.Pictures.Motifs;

/// <summary>The little lift-pass kiosk at the foot of the lift, with its hatch open and a sign on the roof.</summary>
internal sealed class TicketKiosk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Teal, Blue, Gold.Darker(0.1f));
        p.Shadow(110);
        p.Fill(Box(-90, -170, 180, 170, 6), paint).With(Box(-70, -150, 110, 70, 4), Down(0x3F5C8F, Azure)).With(Box(-90, -86, 180, 12), Cream).With(Box(54, -140, 26, 140, 3), paint.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-96, -80, 150, 12, 3), Wood).Shine();
        p.Fill(Poly(-110, -170, 110, -170, 90, -200, -90, -200), Slate).Shade(0.2f);
        p.SnowOn(Line(-110, -198, 110, -198), 12);
        p.Fill(Box(-60, -250, 120, 40, 6), Cream).With(Box(-54, -244, 108, 28, 4), paint.Darker(0.2f)).Lines("M-40-230H40", Cream, 4);
        p.Stroke("M-40-210V-200M40-210V-200", Ink, 4);
    }
}
