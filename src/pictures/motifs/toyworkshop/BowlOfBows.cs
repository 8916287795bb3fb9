/*
 * Draws the tray, then four bows heaped above its rim and a pair of scissors over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tray of ready-tied bows and a pair of big scissors.</summary>
internal sealed class BowlOfBows : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill("M-80-34H80L66 0H-66Z", Wood).With(Box(-80, -34, 160, 8), Wood.Lighter(0.3f)).Round();
        for (var i = 0; i < 4; i++)
        {
            // The dice are thrown for each bow, so two may match; the remainder keeps the index
            // inside the list.
            var bow = Hues.Brights[(i * 3 + d.Count(0, 9)) % Hues.Brights.Count];
            // Odd bows sit 16 higher, at -56 against -40.
            using (p.At(-54 + i * 36, -40 - i % 2 * 16))
            {
                p.Both(() => p.Fill(Leaf(0, 0, 24, -16, 12), bow).Shade(0.2f));
                p.Fill(Circle(0, 0, 7), bow.Darker(0.2f));
            }
        }

        p.Stroke("M40-20L110-60M40-44L110-24", Steel, 6);
        p.Stroke(Circle(30, -18, 10) | Circle(30, -48, 10), Red, 6);
    }
}
