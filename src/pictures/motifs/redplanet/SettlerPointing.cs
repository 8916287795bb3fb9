namespace Tavorin.Pictures.Motifs;

/// <summary>A settler pointing away up at the sky, the other hand on the hip.</summary>
internal sealed class SettlerPointing : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(50);
        Suit.Settler(p, suit, trim, [-22, -138, -46, -120, -26, -96], [22, -138, 60, -170, 100, -200], [-14, -74, -24, -40, -30, -8], [14, -74, 22, -40, 28, -8]);
    }
}
