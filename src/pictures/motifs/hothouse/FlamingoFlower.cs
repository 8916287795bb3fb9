/*
 * Draws six stalked blades from one heart-shaped outline, then the planter over the stalk roots.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlamingoFlower : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var spathe = p.Dice.Pick(Red, Coral, Pink);
        p.Shadow(44);
        // Order carries meaning: entries 0 to 2 become green leaves, 3 to 5 coloured flowers.
        foreach (var (i, (x, y)) in new[] { (-46, -88), (46, -90), (-16, -104), (-40, -140), (42, -134), (2, -168) }.Index())
        {
            p.Stroke(Curve(0, -60, x * 0.4f, y * 0.8f, x, y), Forest, 3);
            // Lean grows with x, so the leaf at -46 turns by -92.
            using var place = p.At(x, y, x * (i < 3 ? 2 : 0.9f));
            p.Fill("M0 4C24 22 40-14 0-46C-40-14-24 22 0 4Z", i < 3 ? Forest : spathe).Lines("M0 2V-20", i < 3 ? Green : Lemon, i < 3 ? 2 : 6).Model();
        }

        p.Planter();
    }
}
