/*
 * Draws the hanger and side posts, then one or two riders, then canopy and basket over them, with
 * the knob last at the origin.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gondola that hangs from the origin.</summary>
internal sealed class FerrisCabin(Colour? paint = null) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (d, colour) = (p.Dice, paint ?? p.Dice.Pick(Brights));
        p.Stroke("M0 0V20M-52 50V112M52 50V112", Ink, 6);
        // The pair is listed twice, so with even odds two riders turn up in two cabins out of
        // three.
        foreach (var x in d.Pick<int[]>([0], [-24, 24], [-24, 24]))
        {
            using var seat = p.At(x, 90, 0, 1, d.Chance());
            p.Fill(Oval(0, 32, 20, 16), d.Pick(Brights));
            Stroller.Head(p, Stroller.Skin(d), d.Chance(), d.Pick(Brights));
        }

        p.Fill("M-72 52C-62 6 62 6 72 52Q54 64 36 52Q18 64 0 52Q-18 64-36 52Q-54 64-72 52Z", colour).Model();
        p.Fill(d.Pick("M-66 112H66C66 190-66 190-66 112Z", "M-66 112H66L54 168H-54Z"), colour).With(Box(-70, 112, 140, 9), Cream).With(Star(0, 144, 15, 7), Cream).Model();
        p.Fill(Circle(0, 0, 9), Gold);
    }
}
