/*
 * Paints a well, with arch, pulley, rope and bucket first so that the wall stands in front of the
 * arch's feet.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round stone well under an iron arch, its bucket hanging from the pulley.</summary>
internal sealed class VineyardWell : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(Vintage.Honey.Darker(0.1f), 0xD9A77A, Slate.Lighter(0.35f));
        p.Shadow(90);
        p.Stroke(Svg("M-60-80V-160Q0-220 60-160V-80"), Ink.Lighter(0.15f), 6);
        p.Fill(Circle(0, -180, 10), Ink.Lighter(0.15f));
        p.Stroke(Line(0, -180, 0, -130), Bark, 2);
        p.Fill(Svg("M-16-130H16L12-104H-12Z"), Wood).Round();
        // The second row of blocks is shifted by 20, half a step, to stagger the joints: i = 5
        // sits at x -20, y -45.
        p.Fill(Box(-80, -90, 160, 90, 10), stone).With(Many(8, i => Box(-80 + i % 4 * 40 + i / 4 % 2 * 20, -90 + i / 4 * 45, 38, 42, 6)), stone.Lighter(0.1f)).Round();
        p.Fill(Oval(0, -90, 80, 12), Ink.Lighter(0.1f));
    }
}
