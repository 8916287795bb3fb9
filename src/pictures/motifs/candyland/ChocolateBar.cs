/*
 * Stacks the bar, the gold foil and the paper wrapper, each covering the lower part of the one
 * before, so only the upper chocolate squares stay in view.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bar of chocolate standing in its half-peeled wrapper and gold foil.</summary>
internal sealed class ChocolateBar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wrapper = d.Pick(Confection.Cherry, Teal, Violet, Blue, Orange);
        p.Shadow(60);
        // Stays open until the method ends, so bar, foil and wrapper lean together, while the
        // shadow drawn earlier stays level.
        using var lean = p.At(0, 0, d.Near(0, 6));
        // Two columns by four rows, 46 apart with squares of 42, which leaves grooves of 4.
        p.Fill(Box(-50, -200, 100, 200, 8), Confection.Chocolate).With(Many(8, i => Box(-44 + i % 2 * 46, -194 + i / 2 * 46, 42, 42, 5)), Confection.MilkChocolate).Lines(Many(8, i => Box(-44 + i % 2 * 46, -194 + i / 2 * 46, 42, 42, 5)), Confection.Chocolate.Darker(0.3f), 2).Round(0.3f);
        p.Fill(Svg("M-54-110L54-120V0H-54Z") | Svg("M-54-110Q-70-130-44-140L-30-112Z"), Gold).Lines("M-54-100L54-110", Gold.Lighter(0.5f), 4).Shade(0.2f);
        p.Fill(Box(-56, -84, 112, 85, 6), wrapper).With(Box(-56, -70, 112, 14), Cream).With(Star(0, -32, 20, 9).Rounded(2), Gold).Round(0.3f);
    }
}
