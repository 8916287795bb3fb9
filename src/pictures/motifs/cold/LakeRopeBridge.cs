/*
 * Hangs ropes, hangers and planks on one sag curve, Deck, which Along samples for the ropes, and
 * draws the posts last to cover the rope ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A footbridge of planks slung on ropes across a gorge, sagging between timber posts at either end; the origin under its middle.</summary>
internal sealed class LakeRopeBridge : Motif
{
    private const float Half = 260, Sag = 50;

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var rope = p.Dice.Pick(Straw.Darker(0.25f), Wood.Lighter(0.1f));
        p.Stroke(Along(-74), rope, 6);
        p.Stroke(Many(21, i => { var x = -Half + i * Half / 10; return Line(x, Deck(x) - 74, x, Deck(x)); }), rope.Darker(0.15f), 2.4f);
        // The 36 planks start 14.4 apart and are 12 wide, leaving gaps of 2.4.
        p.Fill(Many(36, i => { var x = -Half + 8 + i * (Half * 2 - 16) / 35; return Box(x - 6, Deck(x) - 5, 12, 14, 2); }), Wood.Darker(0.1f)).Shade(0.2f);
        p.Stroke(Along(8), Bark, 5);
        p.Stroke(Along(-40), rope, 4);
        p.Fill(Box(-Half - 16, -100, 18, 130, 3) | Box(Half - 2, -100, 18, 130, 3), Bark).Shade(0.2f);
        p.Fill(Circle(-Half - 7, -104, 11) | Circle(Half + 7, -104, 11), Bark.Darker(0.2f));
    }

    /// <summary>
    /// Positive y is down, so this parabola gives 44 at mid-span and -6 at either end.
    /// </summary>
    private static float Deck(float x) => Sag * (1 - x * x / (Half * Half)) - 6;

    /// <summary>
    /// Samples every 26 units, the same x values as the hangers, so these meet the ropes.
    /// </summary>
    private static Shape Along(float rise) => Line([.. Enumerable.Range(0, 21).SelectMany(i => new[] { -Half + i * Half / 10, Deck(-Half + i * Half / 10) + rise })]);
}
