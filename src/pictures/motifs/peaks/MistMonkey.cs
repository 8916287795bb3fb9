/*
 * Builds the monkey from the back forwards: tail, body with its pale front, feet, head fur, and
 * last the face and ears.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A golden snub-nosed monkey with a blue face, sitting hunched with its long tail curled beside it.</summary>
internal sealed class MistMonkey : Motif
{
    public override void Draw(Pen p)
    {
        var (fur, back) = ((Colour)0xE8A040, (Colour)0x8A6A5A);
        p.Shadow(70);
        p.Fill(Svg("M-30-10C-80 0-100-40-80-80C-70-100-60-90-66-70").Limb(14, 12, 10, 8), back);
        p.Fill(Svg("M-50 0C-60-60-30-110 10-110C50-110 60-60 50 0Z"), back).With(Svg("M-10 0C-20-50 0-90 30-90C50-80 50-30 46 0Z"), fur).Shade(0.2f).Shine(0.05f);
        p.Fill(Oval(-20, -4, 24, 12) | Oval(30, -4, 24, 12), fur.Darker(0.1f));
        p.Fill(Puff(10, -130, 44, 38, 9, p.Dice), fur).Shade(0.2f);
        p.Fill(Oval(14, -126, 24, 22), Azure.Mix(Cream, 0.4f)).Shade(0.2f);
        // The eyes at x 6 and 24 lie evenly either side of the nose at 15, so a shift of the face
        // has to move all three, and the ears too.
        p.Eye(6, -130, 3.4f);
        p.Eye(24, -130, 3.4f);
        p.Fill(Circle(15, -118, 4), Ink.Alpha(0.6f));
        p.Fill(Oval(-20, -128, 8, 12) | Oval(48, -128, 8, 12), fur.Darker(0.1f));
    }
}
