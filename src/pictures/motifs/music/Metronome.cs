/*
 * Builds the case, its face and scale first, so the brass pendulum from Tube lies on top.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Metronome : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(66);
        // Ticks run from y = -146 to 6 * 13 - 146 = -68, inside the face.
        p.Fill(Poly(-62, 0, -20, -170, 0, -182, 20, -170, 62, 0).Rounded(5), p.Dice.Pick(Brick, Teal, Navy)).With(Poly(-36, -50, -11, -158, 11, -158, 36, -50), Cream)
            .Lines(Many(7, i => Line(-6, i * 13 - 146, 6, i * 13 - 146)), Slate, 2).With(Circle(0, -26, 8), Gold).Shade(0.14f);
        p.Tube("M0-52L48-170M26-136l16 6", 7);
    }
}
