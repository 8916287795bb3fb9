/*
 * Draws the settler through the shared suit helper, then a watering can in a tilted frame of its
 * own, then the falling drops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A settler tipping a watering can over the seedlings.</summary>
internal sealed class SettlerGardener : Motif
{
    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(60);
        Suit.Settler(p, suit, trim, [-22, -138, -36, -110, -34, -80], [22, -138, 44, -120, 64, -112]);
        // The frame sits close to (64, -112), where the front arm ends, so a change of pose must
        // move both.
        using (p.At(80, -104, 20))
        {
            p.Fill(Box(-20, -20, 40, 36, 8), p.Dice.Pick(Green, Teal, Blue)).Round();
            p.Stroke(Curve(-14, -20, 0, -40, 14, -20), Slate, 5);
            p.Stroke(Line(18, 4, 50, -12), Steel, 7);
            p.Fill(Circle(52, -13, 7), Steel);
        }

        p.Fill(Many(5, i => Box(140 + i * 6, -70 + i * 4, 2, 10, 1).Turned(30)), Azure.Alpha(0.7f));
    }
}
