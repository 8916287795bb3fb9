namespace Tavorin.Pictures.Motifs;

/// <summary>The rescuers' orange stretcher sledge, its handles out in front and a blanket strapped in.</summary>
internal sealed class RescueAkja : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(120);
        p.Stroke("M100-40L170-80M100-26L176-60", Slate, 6);
        p.Fill("M-130-50H100Q126-50 120-20Q110 0 80 0H-110Q-140 0-130-50Z", Orange).With(Box(-130, -50, 250, 10), Orange.Lighter(0.3f)).With(Box(-30, -40, 24, 30) | Box(-42, -30, 48, 10), White).Round(0.3f);
        p.Fill(Blob(-110, -50, -60, -76, 40, -74, 90, -52), p.Dice.Pick(Navy, Forest, Red)).Lines("M-60-76V-50M20-76V-50", Gold, 6).Shade(0.2f);
    }
}
