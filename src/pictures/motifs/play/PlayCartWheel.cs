/*
 * Paints spokes first, then the rim and hub that cover their ends, and the cradle in front of the
 * wheel's foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great iron-rimmed wooden cart wheel of twelve spokes, stood in a cradle.</summary>
internal sealed class PlayCartWheel : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Wood.Darker(0.15f), Coral.Darker(0.2f));
        p.Shadow(90);
        // Spokes stand at 15, 45 and so on to 345 degrees, reaching 110, inside the rim's 104 to
        // 124.
        p.Stroke(Many(12, i => Line([0, -130, .. Polar(0, -130, 110, i * 30 + 15)])), wood, 12);
        p.Fill(Circle(0, -130, 124) - Circle(0, -130, 104), wood).Lines(Circle(0, -130, 122), Ink.Lighter(0.1f), 8).Round();
        p.Fill(Circle(0, -130, 26), wood.Darker(0.2f)).With(Circle(0, -130, 10), Ink).Model();
        p.Fill(Poly(-90, 0, -60, -40, 60, -40, 90, 0), Exhibits.Mahogany).Shade(0.2f);
    }
}
