/*
 * Paints the tusk first and the body over its root, then opens a last part for the flipper and
 * breath.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Narwhal : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0x9DB4E0, 0xA9A8E4, 0x8FC4DE);
        // The nine grooves climb 2 units for each 8 across, keeping close to the tusk's slope
        // towards its tip at (150, -34).
        p.Fill(Poly(68, -13, 150, -34, 70, -3).Rounded(1), Lemon.Lighter(0.4f)).Lines(Many(9, i => Line(76 + i * 8, -20 - i * 2, 81 + i * 8, -2 - i * 2)), Wood, 1.2f);
        p.Part();
        p.Fill("M-84-20C-104-14-120-24-124-38Q-106-42-96-32Q-100-48-86-60C-76-46-76-32-80-22Z", skin.Darker(0.2f));
        // Belly and specks go on before the shading, so that it tints them along with the skin.
        p.Fill("M-92-28C-60 0-30-34 26-36C60-38 80-20 78 2C76 28 40 38 4 36C-44 34-78 12-92-28Z", Down(skin.Darker(0.15f), skin))
            .With("M-80 0C-40 26 20 14 82 8V44H-80Z", White).With(Grounds.Specks(p.Dice, new(-66, -32, 36, 4), 46, 1.8f), Navy.Alpha(0.6f))
            .Lines("M54 8Q66 14 77 7", Navy, 1.6f).With(Oval(42, 6, 6, 4), Pink.Alpha(0.7f)).Shade(0.1f, 0.16f).Shine(0.04f);
        p.Eye(50, -5, 4.4f);
        p.Part();
        p.Fill("M24 18C22 38 8 48-8 48Q-4 30 6 16Z", skin.Darker(0.2f));
        p.Breath(34, -44, 3.4f);
    }
}
