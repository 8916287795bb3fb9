/*
 * Paints the heap first and the tub over it, so the rim at -120 hides the lowest puffs.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped paper tub heaped with popcorn.</summary>
internal sealed class PopcornBox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(Red, Blue, Teal);
        p.Shadow(40);
        p.Fill(Many(14, i => Puff(d.Between(-44, 44), d.Between(-150, -116), d.Between(12, 17), d.Between(11, 15), 5, d)), Lemon.Lighter(0.3f)).Shade(0.2f);
        // Stripes step 26 at the rim but 20 at the base, to follow the taper.
        p.Fill(Poly(-48, -120, 48, -120, 36, 0, -36, 0), White).With(Many(4, i => Poly(-42 + i * 26, -120, -30 + i * 26, -120, -24 + i * 20, 0, -34 + i * 20, 0)), stripe).Round(0.3f);
    }
}
