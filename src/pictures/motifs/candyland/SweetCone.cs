/*
 * Paints the sweets and a lollipop first, then the paper cone and its rim over them, which hides
 * the undersides of the lowest sweets and makes them seem to sit inside.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A twist of striped paper overflowing with sweets.</summary>
internal sealed class SweetCone : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paper, stripe) = d.Pick((White, Confection.Cherry), (Confection.Lemonade, Blue), (Confection.Mint, White), (Confection.Bubblegum, White));
        p.Shadow(40);
        // The three lower, larger sweets come first, so that the two at -196 overlap them.
        foreach (var (i, (x, y, r)) in new[] { (-36f, -160f, 18f), (-6f, -176f, 20f), (28f, -166f, 18f), (10f, -196f, 16f), (-22f, -196f, 14f) }.Index())
        {
            p.Fill(Circle(x, y, r), d.Pick(Confection.Drops)).Model();
        }

        p.Stroke(Line(20, -190, 40, -240), White, 6);
        p.Fill(Circle(44, -250, 16), d.Pick(Confection.Drops)).With(Curve(34, -256, 44, -244, 54, -256).Thick(4), White).Model();
        var cone = Poly(-62, -156, 62, -156, 0, 0).Rounded(8);
        p.Fill(cone, paper).Striped(cone.Bounds, stripe, 10, -30).Round(0.3f);
        p.Fill(Box(-66, -162, 132, 16, 8), paper.Darker(0.08f)).Shade(0.3f);
    }
}
