/*
 * Paints the trunk first, so that the crown hides its top and the pot its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little lemon tree clipped round in a big terracotta pot, heavy with fruit.</summary>
internal sealed class LemonPot : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Fill(Box(-5, -160, 10, 90), Bark);
        p.Fill(Circle(0, -190, 66), p.Foliage().Mix(Forest, 0.4f)).With(Many(10, i => Leaf(0, 0, 12, -4, 4).Turned(d.Between(0, 360)).Moved(d.Between(-50, 50), d.Between(-240, -140))), Green.Lighter(0.2f)).Shade(0.3f).Shine();
        // A lemon at the far corner of these ranges is 48 across and 46 up from the crown's
        // centre, about 66 away, which is right at its edge.
        p.Fill(Many(8, i => Oval(d.Between(-48, 48), d.Between(-236, -146), 11, 8)), Lemon).Model();
        p.Fill(Svg("M-56-80H56L40 0H-40Z"), HomeDetails.Terracotta).With(Box(-62, -84, 124, 18, 4), HomeDetails.Terracotta.Lighter(0.15f)).With(Many(3, i => Circle(-22 + i * 22, -44, 6)), HomeDetails.Terracotta.Darker(0.2f)).Round();
    }
}
