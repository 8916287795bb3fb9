/*
 * Paints a fish facing right, then a jet of water in a finale scope, which keeps the jet apart
 * from the fish's own drawing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A banded fish just under the surface, which spits a jet at a fly in the finished picture.</summary>
internal sealed class Archerfish : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, band) = (d.Pick<Colour>(0xE6ECEC, 0xF2EBC8, 0xDCE8E0), d.Pick(Ink, Navy));
        p.Fill("M-64 0Q-90-26-100-30Q-96-6-98 0Q-96 8-100 30Q-88 26-64 0Z", Lemon.Mix(skin, 0.4f));
        p.Fill("M10-34Q-20-62-50-30ZM4 32Q-24 50-50 26Z", band.Lighter(0.3f));
        // The four patches start at x -42 and step by 26, alternate between y -30 and -24, and
        // shrink in radius from 10 to 7.
        p.Fill("M-70 0C-70-30-30-44 20-40C56-38 80-24 86-6L78 8C70 28 40 38 10 38C-40 38-70 26-70 0Z", Down(skin.Lighter(0.1f), skin, skin.Mix(Lemon, 0.4f)))
            .With(Many(4, i => Circle(-42 + i * 26, -30 + i % 2 * 6, 10 - i)), band).Lines("M72-2L86-8", Ink, 2).Model();
        p.RoundEye(62, -14, 8);
        using (p.Finale(Movement.Twinkle))
        {
            var jet = Curve(86, -10, 130, -60, 150, -120, 156, -180);
            p.Stroke(jet, White.Exact.Alpha(0.7f), 3.5f);
            // Drops shrink from 3 to 1.5 as they climb; the radius would reach zero at i = 10.
            p.Fill(Many(6, i => Circle(160 + i % 2 * 6, -190 - i * 8, 3 - i * 0.3f)), White.Exact.Alpha(0.8f));
        }
    }
}
