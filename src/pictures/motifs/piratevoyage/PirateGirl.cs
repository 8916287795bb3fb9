/*
 * Paints the hair in two passes, one behind the shirt and one over the brow, with the hat last to
 * cover the crown.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A young pirate on tiptoe in boots and sash, a wooden sword raised high and a grin beneath her hat.</summary>
internal sealed class PirateGirl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, sash, skin, hair) = (d.Pick(Teal, Blue, Coral, Violet), d.Pick(Red, Gold, Pink), d.Pick(Buccaneers.Skins), d.Pick(Buccaneers.Hairs));
        p.Shadow(60);
        p.Legs(-80, Navy.Lighter(0.25f), Bark.Darker(0.1f), 12);
        p.Fill(Puff(-18, -168, 16, 40, 6, d), hair);
        // The two jacket panels leave the white shirt showing between them, from 10 wide at the
        // neck to 22 at the hem.
        p.Fill("M-26-170H26L34-76H-34Z", White).With(Svg("M-26-170H-4L-10-76H-34ZM26-170H6L12-76H34Z"), jacket).With(Many(3, i => Circle(-16, -150 + i * 22, 3)), Gold).Shade(0.16f);
        p.Fill("M-34-104L34-100L34-86L-34-90Z", sash).With(Svg("M20-98L34-60L22-58L14-96Z"), sash.Darker(0.15f));
        p.Arm(-22, -160, -46, -128, -30, -100, jacket, skin, 14);
        p.Arm(22, -160, 52, -180, 64, -220, jacket, skin, 14);
        // The sword is drawn upright from the raised hand at (64, -220) and leaned 24 degrees by
        // its frame, with the guard near the origin and the tip at local y -122.
        using (p.At(64, -222, 24))
        {
            p.Fill(Box(-4, -110, 8, 100, 3) | Poly(-4, -110, 0, -122, 4, -110), Wood.Lighter(0.2f)).Round();
            p.Fill(Box(-16, -12, 32, 8, 3), Bark);
        }

        using var head = p.At(2, -196, d.Near(0, 6));
        p.Face(0, 0, skin, 28);
        p.Fill(Puff(-6, -20, 28, 12, 6, d), hair);
        // Both kinds of headgear take the sash's colour, so the outfit matches whichever way the
        // roll falls.
        if (d.Chance())
        {
            p.Tricorn(0, -22, 0.9f, sash);
        }
        else
        {
            p.Bandana(0, -8, sash, 0.95f);
        }
    }
}
