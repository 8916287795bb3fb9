namespace Tavorin.Pictures.Motifs;

/// <summary>A settler leaning on a hand drill that bites into the ice, chips flying.</summary>
internal sealed class SettlerDriller : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(70);
        Suit.Settler(p, suit, trim, [-22, -138, -6, -110, 30, -100], [22, -138, 50, -116, 64, -104], [-14, -74, -30, -40, -40, -8], [14, -74, 24, -40, 30, -8]);
        p.Fill(Box(40, -120, 44, 40, 8), p.Dice.Pick(Gold, Orange, Lime)).With(Box(40, -104, 44, 6), Ink).Model();
        p.Stroke(Line(62, -80, 70, -4), Steel, 9);
        p.Fill(Many(5, i => Poly(70 + i * 10, -10 - i * 6, 80 + i * 12, -20 - i * 8, 84 + i * 10, -8 - i * 5)), RedHues.Ice.Lighter(0.3f));
    }
}
