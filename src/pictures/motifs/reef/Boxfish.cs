/*
 * Lays a boxy body over the tail and the upper and lower fins, then adds mouth, side fin and eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A yellow fish built like a box, dotted in black, that sculls along on little fins.</summary>
internal sealed class Boxfish : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, dots) = d.Pick<(Colour, Colour)>((0xFFD23A, Ink), (0xF7B84B, Navy), (0x8AD4E8, Navy), (0xF2D86A, 0x3A5A8A));
        p.Fill("M-60 0Q-80-22-92-20Q-86 0-92 20Q-80 22-60 0Z", skin.Darker(0.12f));
        p.Fill(Leaf(-20, -46, -40, -62, 8) | Leaf(-20, 44, -36, 60, 7), skin.Darker(0.12f));
        // Dots fill rows of six, with odd rows shifted by 10: i = 7 is row 1, column 1, at (-20,
        // -12). With 22 dots the last row holds four.
        p.Fill(Box(-66, -50, 130, 100, 34), Down(skin.Lighter(0.15f), skin, skin.Darker(0.1f)))
            .With(Many(22, i => Circle(-50 + i % 6 * 20 + i / 6 % 2 * 10, -34 + i / 6 * 22, 4.4f)), dots.Alpha(0.85f))
            .With(Box(-66, 26, 130, 30, 14), Cream.Alpha(0.4f)).Model();
        p.Fill(Oval(70, 10, 8, 6), Coral);
        p.Fill(Leaf(20, 6, 34, 26, 8), skin.Darker(0.15f));
        p.RoundEye(40, -16, 11);
    }
}
