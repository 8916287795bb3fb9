/*
 * Draws the letters first, so that the sack covers their lower parts, and adds the star and neck
 * tie last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A canvas mail sack, stamped with a star, so full of letters that they spill from its neck.</summary>
internal sealed class MailSack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick<Colour>(0xC9A06A, 0x6E8FB8, 0xB85A48, 0x7FA070);
        p.Shadow(100);
        for (var i = 0; i < 6; i++)
        {
            using (p.At(-50 + i * 20, -176 - i % 3 * 12, d.Near(0, 30)))
            {
                // Odd letters use i itself as the index, taking pastels 1, 3 and 5, so the list
                // needs at least six entries.
                p.Fill(Box(-24, -16, 48, 32, 2), i % 2 == 0 ? White : Hues.Pastels[i]).Lines(Line(-24, -16, 0, 2, 24, -16), Slate.Alpha(0.5f), 1.5f).With(Box(12, -12, 8, 9), Red).Shade(0.2f);
            }
        }

        // Body and neck are joined into one shape, so a single fill colours both.
        p.Fill(Puff(0, -84, 90, 88, 10, d) | Poly(-50, -170, 50, -170, 30, -120, -30, -120), cloth)
            .Lines(Many(4, i => Curve(-50 + i * 30, -10, -40 + i * 26, -90, -30 + i * 18, -160)), cloth.Darker(0.18f), 2.5f).Model();
        p.Fill(Star(-10, -76, 34, 15), Red.Alpha(0.85f)).With(Star(-10, -76, 20, 9), Cream.Alpha(0.6f));
        p.Stroke("M-44-150Q0-136 44-150", Bark, 8);
    }
}
