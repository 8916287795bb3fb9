/*
 * Paints from back to front, pestle, herbs, bowl and rim, so that the bowl hides the pestle's foot
 * and the lower part of the herbs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stone mortar with its pestle, full of crushed herbs.</summary>
internal sealed class Mortar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = Slate.Lighter(d.Between(0.2f, 0.4f));
        p.Shadow(80);
        using (p.At(30, -110, 34))
        {
            p.Fill(Box(-13, -90, 26, 120, 13), stone.Lighter(0.2f)).Round();
        }

        p.Fill(Oval(0, -104, 70, 16), Green.Darker(0.2f)).With(Many(8, i => Leaf(-50 + i * 14, -104, -40 + i * 14, -116, 5)), Lime);
        p.Fill("M-76-104Q-76-30-30-14L-36 0H36L30-14Q76-30 76-104Q0-88-76-104Z", stone).Shade(0.2f).Shine(0.06f);
        // The hole sits 3 below the centre of the outer oval, leaving 7 of rim at the back and 1
        // at the front.
        p.Fill(Oval(0, -104, 76, 14) - Oval(0, -101, 66, 10), stone.Lighter(0.25f));
    }
}
