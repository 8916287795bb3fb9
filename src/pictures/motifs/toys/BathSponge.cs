/*
 * Rolls one of three outlines, then colours and speckles it the same way whichever came up.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A chunky bath sponge shaped like a star, a fish or a flower.</summary>
internal sealed class BathSponge : Motif
{
    public override void Draw(Pen p)
    {
        var (d, foam) = (p.Dice, p.Dice.Pick(Lemon, Coral, Mint, Violet.Lighter(0.2f), Orange));
        p.Shadow(70);
        // The last arm takes any other roll: six petals of radius 32 stand 60 degrees apart, 42
        // from the centre, and the middle circle of 40 closes the hole between them.
        var body = d.Count(0, 2) switch
        {
            0 => Star(0, -70, 80, 40).Rounded(12),
            1 => Oval(-10, -56, 66, 52) | Poly(40, -56, 90, -100, 90, -12),
            _ => Many(6, i => Circle(Polar(0, -70, 42, i * 60)[0], Polar(0, -70, 42, i * 60)[1], 32)) | Circle(0, -70, 40),
        };
        p.Fill(body, foam).With(Many(16, _ => Circle(d.Between(-60, 60), d.Between(-120, -20), d.Between(3, 6))), foam.Darker(0.2f)).Model();
    }
}
