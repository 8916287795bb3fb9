/*
 * Paints outlined fins, then the banded body over their roots, then side fin and eye.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Clownfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick<Colour>(0xFF7F24, 0xF55F32);
        // Filling after stroking hides the inner part of each outline.
        foreach (var fin in new Shape[] { Oval(-78, 0, 26, 32), Oval(8, -42, 34, 20), Oval(-36, -30, 22, 20), Oval(-32, 30, 18, 17), Oval(16, 44, 15, 18) })
        {
            p.Stroke(fin, Ink, 6);
            p.Fill(fin, skin.Lighter(0.1f));
        }

        Shape bands = "M42-50Q26 0 44 50M-6-50Q-14-14-2 0Q-14 20-8 50M-58-30Q-52 0-58 30";
        // White at 15 over ink at 22 leaves a dark edge of 3.5 on both sides of each band.
        p.Fill("M-68-12C-30-50 60-62 88 0C68 56-30 50-68 12Z", skin).Lines(bands, Ink, 22).Lines(bands, White, 15).Lines("M70 14Q78 16 86 8", Ink, 3).Model();
        p.Fill("M26 8C6-6-6 30 10 30Q24 26 26 8Z", skin.Darker(0.15f));
        p.RoundEye(62, -10, 10);
    }
}
