/*
 * Paints from back to front: the pot, two bare stems rising from its rim, then 38 puffs scattered
 * over the stems, one in five of them green.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cascade of bougainvillea in magenta or coral, spilling from its pot.</summary>
internal sealed class AegeanBougainvillea : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bloom = d.Pick(IslandTouches.AegeanBougainvillea, Coral, Violet.Lighter(0.1f), Pink.Darker(0.1f));
        p.Shadow(80);
        p.Fill(Poly(-46, -70, 46, -70, 34, 0, -34, 0).Rounded(6), IslandTouches.Terracotta).With(Box(-50, -76, 100, 14, 5), IslandTouches.Terracotta.Lighter(0.2f)).Round();
        p.Stroke("M0-70C-10-120 20-160-30-210M0-70C30-110 60-150 70-200", Bark, 5);
        for (var i = 0; i < 38; i++)
        {
            var (x, y) = (d.Between(-90, 100), d.Between(-240, -70));
            // Draws the puffs in towards the middle as they climb: the factor is 1 at y = -70 and
            // 0.745 at y = -240, where x = 100 becomes 74.5.
            var spread = 1 - (y + 70) / -200f * 0.3f;
            p.Fill(Puff(x * spread, y, d.Between(12, 20), d.Between(10, 16), 5, d), i % 5 == 0 ? Green.Darker(0.1f) : bloom.Lighter(d.Between(0, 0.3f))).Shade(0.3f);
        }
    }
}
