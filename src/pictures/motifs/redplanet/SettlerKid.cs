namespace Tavorin.Pictures.Motifs;

/// <summary>A small settler in a little suit, holding a balloon on a string.</summary>
internal sealed class SettlerKid : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(40);
        Suit.Settler(p, suit, trim, [-22, -138, -36, -110, -38, -84], [22, -138, 40, -150, 54, -170], scale: 0.7f);
        p.Stroke(Curve(38, -120, 50, -170, 40, -230), Slate, 2);
        p.Fill(Oval(40, -260, 26, 32), p.Dice.Pick(Pink, Coral, Lemon, Mint)).With(Poly(34, -228, 46, -228, 40, -220), Slate).Model();
    }
}
