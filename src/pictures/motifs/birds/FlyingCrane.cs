/*
 * Draws the darker far wing before the body and the near one after it, both through one local
 * function; a single roll of beat sets whether the pair is raised or lowered.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class FlyingCrane : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (plumage, beat) = (p.Dice.Pick(White, Azure.Lighter(0.3f), Pink), p.Dice.Pick(-1, 1));
        Wing(14, plumage.Darker(0.2f));
        p.Stroke("M-30 6L-104 20M-30 8L-98 30", Ink, 3);
        p.Fill(Leaf(-56, 8, 40, -4, 32), plumage).Shade();
        p.Fill(Poly(88, -20, 118, -14, 88, -11), Gold);
        p.Fill(Curve(28, -2, 56, -6, 84, -15).Limb(14, 9, 9, 13), Ink).With(Circle(84, -23, 7), Red);
        Wing(-14, plumage);

        void Wing(float lean, Colour colour)
        {
            // A beat of -1 mirrors the wing top to bottom, so the lean changes sign with it.
            using var shoulder = p.At(0, 0, lean * beat);
            p.Fill(Many(7, i => Leaf(10, -40 + i * 5, -6 - i * 9, -98 + i * i * 1.9f, 18)).Scaled(1, beat), Ink);
            p.Fill(Svg("M20 0Q34-44 6-72Q-20-40-24 2Z").Scaled(1, beat), colour);
        }
    }
}
