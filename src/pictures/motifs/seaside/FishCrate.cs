/*
 * Fans five fish out of a crate, then draws the crate in front so that it hides their lower ends.
 * Even turns show a fish head up with an eye, odd ones a darker tail.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FishCrate : Motif
{
    public override void Draw(Pen p)
    {
        var (d, catchColour, wood) = (p.Dice, p.Dice.Pick(Azure, Coral, Teal, Steel), p.Dice.Pick(Wood, Straw.Darker(0.1f), Blue, Teal));
        p.Shadow(96);
        for (var i = 0; i < 5; i++)
        {
            // Place and tilt grow together: fish 0 stands at -56 leaning about -24, fish 2 is
            // upright in the middle, and fish 4 mirrors fish 0.
            using var lean = p.At(i * 28 - 56, -56, d.Near(i * 12 - 24, 10));
            if (i % 2 == 0)
            {
                p.Fill(Leaf(0, 30, 0, -66, 36), catchColour).With(Box(3, -70, 20, 100), Cream).Lines("M-14-30Q0-22 14-30", catchColour.Darker(), 2);
                p.Eye(-2, -43, 3.5f);
            }
            else
            {
                p.Fill("M-13 10L-4-36L-18-60L0-52L18-60L4-36L13 10Z", catchColour.Darker(0.2f));
            }
        }

        p.Fill(Box(-82, -66, 164, 67, 4), wood).Lines("M-82-44H82M-82-22H82", wood.Darker(0.4f), 3)
            .With(Box(-82, -66, 17, 67) | Box(65, -66, 17, 67), wood.Lighter()).With(Box(-18, -59, 36, 9, 4), Ink).Shade(0.14f);
    }
}
