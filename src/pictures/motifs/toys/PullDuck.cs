/*
 * Draws a duck on wheels, facing right, with its pull cord and beak placed first so that the body
 * covers their inner ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class PullDuck : Motif
{
    public override void Draw(Pen p)
    {
        var (body, wheel) = (p.Dice.Pick(Gold, Lemon.Mix(Gold, 0.4f), Mint), p.Dice.Pick(Red, Blue, Teal));
        p.Shadow(76);
        p.Stroke("M56-40Q90-36 96-8", Red, 2.5f);
        p.Fill(Circle(98, -7, 7), Red);
        p.Fill("M58-128Q92-130 90-116Q78-104 56-110Z", Orange);
        // Body and head are united before filling, so no edge or separate shading shows at the
        // neck.
        p.Fill(Svg("M-80-102Q-44-74 6-90C70-104 82-22 20-22H-26C-66-22-80-62-80-102Z") | Circle(32, -122, 33), body).With("M-40-72Q-6-82 16-66C10-36-34-40-40-72Z", Orange.Mix(body, 0.4f)).Model();
        p.Eye(42, -129, 5);
        p.ToyWheel(-32, 19, wheel);
        p.ToyWheel(30, 19, wheel);
    }
}
