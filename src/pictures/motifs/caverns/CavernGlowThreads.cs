/*
 * Hangs nine threads of random length from a strip of rock at y 0, with larger y lying further
 * down.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A curtain of glow-worm threads hung from the roof, each string of beads shining blue-green.</summary>
internal sealed class CavernGlowThreads : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick<Colour>(0x7FF0E8, 0x9FE8FF, 0xA8FFB8);
        p.Fill(Svg("M-100 0C-80 30 80 30 100 0Z"), Slate.Darker(0.3f));
        for (var i = 0; i < 9; i++)
        {
            var (x, l) = (-80 + i * 20, d.Between(80, 220));
            p.Stroke(Line(x, 10, x, l), glow.Exact.Alpha(0.65f), 3);
            // The cast drops the fraction, so longer threads get more beads: a length of 100 gives
            // 4, at y 24, 46, 68 and 90.
            p.Fill(Many((int)(l / 22), k => Circle(x, 24 + k * 22, 4.5f)), glow.Exact);
        }

        using (p.Finale(Movement.Twinkle))
        {
            p.Glow(0, 100, 160, glow.Exact, 0.45f);
        }
    }
}
