namespace Tavorin.Pictures.Motifs;

/// <summary>A settler in a pressure suit, waving hello with one arm high.</summary>
internal sealed class SettlerWaving : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(50);
        Suit.Settler(p, suit, trim, [-22, -138, -36, -110, -38, -82], [22, -138, 48, -160, 56, -200]);
    }
}
