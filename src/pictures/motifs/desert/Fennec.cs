/*
 * Draws the tail, then the body and paws, then the head, with Part between the groups so that each
 * nearer one is painted over the last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Fennec : Motif
{
    public override void Draw(Pen p)
    {
        var fur = Orange.Mix(Gold, p.Dice.Between(0, 0.4f));
        p.Shadow(70);
        p.Fill(Svg("M-24-14C-70-6-92-30-84-74").Limb(16, 34, 32, 4), fur.Darker(0.08f)).With(Puff(-86, -72, 26, 22, 8, p.Dice), Bark).Shade(0.12f);
        p.Part();
        p.Fill("M-10-96C-36-70-52-30-38 0H34C38-30 40-70 28-96Z", fur).With("M-6-96Q-6-56 14-38Q34-56 32-96Z", Cream).Lines("M14-34V0M-4-44L-3 0M-30-40Q-10-36-12-8", fur.Darker(0.28f), 1.8f).Shade(0.12f);
        p.Fill(Oval(5, -4, 11, 6) | Oval(27, -4, 11, 6) | Oval(-20, -3, 14, 5), Cream);
        p.Part();
        // This placement lasts to the end of Draw, so ears, face, eyes and nose are measured from
        // it and share its tilt; body parts belong above it.
        using var head = p.At(10, -112, p.Dice.Near(0, 10));
        p.Both(() => p.Fill("M6-22C16-62 46-80 66-82C72-50 58-14 32-2Z", fur).With("M18-20C26-50 44-66 59-71C61-48 50-22 33-11Z", Cream).With(Leaf(24, -16, 53, -60, 16), Pink).Shade(0.06f));
        // Only the right half of the face is outlined and Mirrored supplies the left, so both stay
        // alike.
        p.Fill(Svg("M0-30C22-30 34-16 44 6Q26 20 10 26Q4 31 0 31Z").Mirrored(), fur).With(Svg("M0 22Q4 2 18 3Q32 2 48 4V34H0Z").Mirrored(), Cream).Shade(0.08f, 0.16f);
        p.Eye(-15, -2, 5.6f);
        p.Eye(15, -2, 5.6f);
        p.Fill(Oval(0, 18, 5.4f, 4), Ink);
    }
}
