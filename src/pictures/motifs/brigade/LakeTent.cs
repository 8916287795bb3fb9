namespace Tavorin.Pictures.Motifs;

/// <summary>A ridge tent pitched by the shore with its flap rolled open.</summary>
internal sealed class LakeTent : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        var cloth = p.Dice.Pick(Orange, Teal, Gold, Green);
        p.Fill(Poly(-110, 0, -20, -120, 120, -100, 130, 0), cloth.Darker(0.15f)).Shade();
        p.Fill(Poly(-110, 0, -20, -120, 60, 0), cloth).Shade(0.15f);
        p.Fill(Poly(-30, 0, -20, -100, 20, 0), Ink.Lighter(0.2f));
    }
}
