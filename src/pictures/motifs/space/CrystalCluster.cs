/*
 * Fans five crystals of one colour out of a bed of rocks, which is painted afterwards to hide
 * their feet, and ends with a glow and a sparkle.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CrystalCluster : Motif
{
    public override void Draw(Pen p)
    {
        var (d, gem) = (p.Dice, p.Dice.Pick<Colour>(0x5FE6DC, 0xFF7EC4, 0xB78CFF, 0xFFC94F, 0x6FB8FF, 0x9BE86A));
        p.Shadow(76);
        foreach (var (lean, tall) in new[] { (0, 160), (-26, 115), (28, 120), (-52, 70), (50, 64) })
        {
            // Each crystal moves by half its lean and turns by roughly that lean in degrees; the
            // placement is undone before the next one.
            using var place = p.At(lean * 0.5f, -4, d.Near(lean, 8));
            // Up is negative, so a taller crystal has a smaller top.
            var top = -tall * d.Near(1, 0.22f);
            p.Fill(Poly(-13, 4, -21, top + 26, 0, top, 21, top + 26, 13, 4), Down(gem.Lighter(0.3f), gem.Darker(0.15f)))
                .With(Poly(-30, 4, -30, top, 0, top, -7, top + 30, -4, 4), White.Alpha(0.35f)).Cast(Poly(30, 4, 30, top, 0, top, 9, top + 30, 5, 4));
        }

        p.Fill(Many(4, i => Oval(i * 24 - 36, 0, 20, d.Between(9, 15))), p.Palette.Rock.Darker());
        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, -70, 110, gem, 0.4f);
            p.Fill(Star(14, -110, 20, 3, 4), White.Exact);
        }
    }
}
