/*
 * Paints the disc before the sleeve, so the sleeve hides the part that is still inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A record half out of its sleeve.</summary>
internal sealed class LongPlayer : Motif
{
    public override void Draw(Pen p)
    {
        var (sleeve, art, label) = p.Paints();
        p.Fill(Circle(38, -66, 62), Ink).Lines(Circle(38, -66, 50), Slate, 1.5f).Lines(Circle(38, -66, 38), Slate, 1.5f).With(Circle(38, -66, 22), label).Shine();
        // The sleeve ends at x = 32 and the disc at 38 + 62 = 100, leaving 68 units showing.
        p.Fill(Box(-100, -132, 132, 132, 3), sleeve).With(Circle(-34, -66, 46), Cream).With(Star(-34, -66, 40, p.Dice.Between(16, 32), p.Dice.Count(5, 12)), art).Shade(0.05f);
    }
}
