namespace Tavorin.Pictures.Motifs;

/// <summary>A settler striding along with a crate of supplies in both arms.</summary>
internal sealed class SettlerCarrying : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(60);
        Suit.Settler(p, suit, trim, [-22, -138, -10, -112, 30, -106], [22, -138, 40, -118, 60, -104], [-14, -74, -30, -40, -44, -8], [14, -74, 26, -40, 36, -8]);
        p.Fill(Box(20, -140, 70, 56, 6), p.Dice.Pick(Orange, Teal, Coral)).With(Box(20, -118, 70, 10), White).With(Box(50, -140, 10, 56), Ink.Alpha(0.3f)).Model();
    }
}
