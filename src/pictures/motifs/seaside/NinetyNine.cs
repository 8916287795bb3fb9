/*
 * Draws the cone, then the cream so that its drips hang over the rim, and last the flake stuck
 * into the cream.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A whipped cornet with a chocolate flake stuck in it, dripping a little.</summary>
internal sealed class NinetyNine : Motif
{
    public override void Draw(Pen p)
    {
        var cream = p.Dice.Pick(Cream, Pink.Lighter(0.3f), Mint.Lighter(0.3f), Lemon.Lighter(0.3f));
        p.Fill(Poly(-34, -110, 34, -110, 0, 0).Rounded(4), Straw).Lines(Many(4, i => Line(-30 + i * 16, -110, 10 + i * 8, -10)) | Many(4, i => Line(30 - i * 16, -110, -10 - i * 8, -10)), Wood, 2.5f).Round();
        p.Fill("M-40-110Q-46-140-20-150Q-28-176 0-186Q10-206 4-222Q30-200 24-176Q46-160 38-138Q46-116 40-110Q36-96 30-108Q20-96 10-110Q-4-96-14-110Q-28-96-40-110Z", cream).Model();
        // The marks take the same turn about the same point, 22, -180, as the flake itself, so
        // they stay square to it.
        p.Fill(Box(14, -214, 16, 70, 4).Turned(18, 22, -180), Bark).Lines(Many(5, i => Line(16, -208 + i * 12, 28, -208 + i * 12).Turned(18, 22, -180)), Bark.Darker(0.3f), 2).Shade();
    }
}
