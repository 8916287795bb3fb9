namespace Tavorin.Pictures.Motifs;

/// <summary>A settler jumping for joy with both arms flung up.</summary>
internal sealed class SettlerCheering : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(50);
        using (p.At(0, -20))
        {
            Suit.Settler(p, suit, trim, [-22, -138, -50, -170, -60, -214], [22, -138, 50, -170, 62, -216], [-14, -74, -30, -50, -36, -16], [14, -74, 30, -50, 36, -16]);
        }
    }
}
