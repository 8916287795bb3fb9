/*
 * Draws a diver swimming to the right, in three parts that overlap in order. The first holds the
 * legs, torso, cloth, basket and lower arm, the second the head, and the third the forward arm.
 * Keeping that arm last lets it pass in front of the head.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A diver who goes down on one breath, with goggles and a woven basket for the oysters.</summary>
internal sealed class PearlDiver : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xC98A5E, 0x96603F, 0xF2B48C, 0xA8704A);
        var (cloth, sash, hair) = (d.Pick(Coral, Teal, Gold, Red, Violet), d.Pick(Lemon, Cream, Mint), d.Pick(Ink, Bark.Darker(), Ink.Lighter(0.1f)));
        // The darker leg goes down first so that the paler one reads as nearer.
        p.Stroke("M-30 6L-80 18L-130 8", skin.Darker(0.1f), 18);
        p.Stroke("M-30-4L-76-18L-122-30", skin, 19);
        p.Fill(Oval(-138, 8, 14, 8).Turned(-20, -138, 8) | Oval(-130, -32, 14, 8).Turned(-30, -130, -32), skin.Darker(0.15f));
        p.Fill(Line(-36, 0, 62, -6).Thick(44), skin).Shade(0.16f).Shine(0.04f);
        p.Fill(Box(-56, -20, 48, 42, 16), cloth).With(Box(-56, -4, 48, 6), sash).Shade(0.16f);
        p.Fill(Box(20, -24, 36, 36, 12), cloth).Shade(0.16f);
        p.Stroke("M-20 20Q-24 40-10 50", Bark, 3);
        // The weave follows the box, which spans x -30 to 14 and y 44 to 84: rows at 52, 61, 70
        // and 79, and uprights every 10 from -26 to 14. Move them together.
        p.Fill(Box(-30, 44, 44, 40, 12), Straw).Lines(Many(4, i => Line(-30, 52 + i * 9, 14, 52 + i * 9)), Wood, 2.4f)
            .Lines(Many(5, i => Line(-26 + i * 10, 44, -26 + i * 10, 84)), Wood.Darker(0.15f), 1.6f).Round();
        p.Fill(Oval(-14, 44, 10, 6) | Oval(2, 42, 9, 6), Slate.Lighter(0.2f)).Shine(0.2f);
        p.Stroke("M58 8L90 22L124 20", skin.Darker(0.08f), 14);
        p.Fill(Circle(126, 20, 8), skin.Darker(0.08f));

        p.Part();
        // The long hair goes under the face and the fringe over it, so the face circle must stay
        // between the two fills.
        p.Fill("M70-30C50-40 20-44-10-34Q10-26 24-22Q-2-20-16-10Q20-12 64-12Z", hair);
        p.Fill(Circle(86, -18, 24), skin).Shade(0.14f);
        p.Fill("M64-36C74-48 100-48 108-30Q90-34 76-26Z", hair);
        p.Fill(Box(90, -30, 22, 14, 6), Azure.Lighter(0.4f).Alpha(0.7f)).Lines(Box(90, -30, 22, 14, 6), Ink, 3);
        p.Stroke("M68-26L92-24", Ink, 3);
        p.Fill(Circle(101, -23, 2.6f), Ink);
        p.Fill(Oval(104, -6, 5, 3), Red.Alpha(0.6f));
        p.Breath(108, -46, 4);

        p.Part();
        p.Stroke("M60-16L96-34L126-40", skin, 14);
        p.Fill(Circle(128, -41, 8), skin);
    }
}
