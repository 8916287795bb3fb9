/*
 * Draws one of three weightless figures, chosen by the constructor's pose number. The number is
 * read twice, first for the tilt and limbs and then, inside the figure's callback, for the prop in
 * the hands. The two switches must agree, or a prop ends up away from its hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crew member in overalls afloat in the cabin: reading upside down, waving as they drift, or curled up with a mug.</summary>
internal sealed class FloatingCrewman(int pose = 0) : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // Numbers other than 1 and 2, negative ones included, get the reader turned 160 degrees.
        var (turn, figure) = pose switch
        {
            1 => (-58f, new Posture(new(0, 0), -10, [-34, -30, -56, -64], [30, -40, 52, -78]) { Legs = [[-16, 36, -40, 64], [14, 38, 30, 72]] }),
            2 => (24f, new Posture(new(0, 0), 8, [18, -18, 36, -30], [24, -16, 42, -26]) { Legs = [[26, 20, 10, 44], [34, 14, 24, 40]] }),
            _ => (160f, new Posture(new(0, 0), 0, [-28, -28, -10, -48], [28, -28, 14, -50]) { Legs = [[-12, 40, -28, 74], [12, 40, 2, 76]] }),
        };
        // Stays open until Draw returns, so the prop tumbles with the body.
        using var tumble = p.At(0, 0, turn);
        figure.Draw(p, () =>
        {
            switch (pose)
            {
                // The empty case is needed: without it the waving figure would fall to the default
                // and hold a book.
                case 1:
                    break;
                case 2:
                    p.Fill(Box(30, -40, 22, 26, 6), p.Dice.Pick(Coral, Gold, Azure)).With(Box(30, -34, 22, 5), White).Round();
                    break;
                default:
                    p.Fill(Poly(-30, -64, 2, -56, 34, -64, 34, -40, 2, -32, -30, -40), p.Dice.Pick(Red, Teal, Navy)).With(Poly(-26, -60, 0, -53, 0, -36, -26, -43), Cream).Shade();
                    break;
            }
        });
    }
}
