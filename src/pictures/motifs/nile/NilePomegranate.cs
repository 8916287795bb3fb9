/*
 * Paints trunk, crown and fruit in that order, so the leaves hide the branch tips and the fruit
 * stays in front. The pale leaf patches are scattered by dice, while the fruit keeps fixed places.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small pomegranate tree in a garden bed, hung with red fruit and a few scarlet flowers.</summary>
internal sealed class NilePomegranate : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage().Mix(Lime, 0.2f);
        p.Shadow(100);
        p.Fill(Curve(0, 0, -10, -60, 10, -110).Limb(14, 10, 8) | Curve(0, -60, 40, -100).Limb(8, 5), Bark);
        p.Fill(Blob(-110, -140, -60, -230, 40, -240, 120, -170, 90, -100, -40, -90), Down(leaf.Lighter(0.15f), leaf.Darker(0.2f))).With(Many(8, _ => Circle(d.Between(-80, 80), d.Between(-210, -110), 18)), leaf.Lighter(0.2f).Alpha(0.5f)).Shade(0.2f);
        // Fruit and crown repeat the same position sums and must change together: i = 4 puts the
        // fruit at (26, -150), its top at -164, just where the crown's base lies.
        p.Fill(Many(7, i => Circle(-70 + i * 24, -110 - i % 3 * 40, 14)), Red).With(Many(7, i => Poly(-76 + i * 24, -124 - i % 3 * 40, -70 + i * 24, -132 - i % 3 * 40, -64 + i * 24, -124 - i % 3 * 40)), Red.Darker(0.3f)).Model();
    }
}
