namespace Tavorin.Pictures.Motifs;

/// <summary>A settler running for shelter, one hand holding the helmet as the dust blows.</summary>
internal sealed class SettlerRunning : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(60);
        using (p.At(0, 0, 8))
        {
            Suit.Settler(p, suit, trim, [-22, -138, -50, -120, -70, -130], [22, -138, 30, -170, 10, -200], [-14, -74, -44, -50, -70, -30], [14, -74, 34, -40, 44, -6]);
        }
    }
}
