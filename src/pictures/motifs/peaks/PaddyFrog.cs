/*
 * Paints back to front in one skin colour picked by dice: pad first, then haunches, body and eye
 * bumps, with eyes and mouth on top.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A green frog squatting on a round lily pad.</summary>
internal sealed class PaddyFrog : Motif
{
    public override void Draw(Pen p)
    {
        var skin = p.Dice.Pick(Lime, Green, Lime.Mix(Gold, 0.3f));
        // Subtracting the triangle notches the pad's right side; the five veins end at x -80 to
        // 40, alternating above and below centre.
        p.Fill(Oval(0, 0, 90, 26) - Poly(0, 0, 60, -30, 90, 0), Green.Darker(0.15f)).Lines(Many(5, i => Line(0, 0, -80 + i * 30, i % 2 == 0 ? -20 : 20)), Green.Darker(0.35f), 2).Shade(0.2f);
        p.Fill(Oval(-30, -20, 24, 16) | Oval(34, -16, 20, 12), skin.Darker(0.15f));
        p.Fill(Svg("M-30-20C-40-60 0-80 30-60C50-46 46-26 30-18Z"), skin).With(Oval(10, -30, 20, 10), Lemon.Alpha(0.6f)).Model();
        p.Fill(Circle(6, -70, 12) | Circle(30, -64, 11), skin).Shade(0.2f);
        p.Eye(8, -72, 6);
        p.Eye(31, -66, 5.5f);
        p.Stroke(Svg("M12-50Q26-44 40-52"), Ink, 2);
    }
}
