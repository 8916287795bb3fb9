/*
 * Paints the speckled eggs before the twig bowl, whose front then hides their lower parts and
 * makes them seem to sit inside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A twig nest with three blue eggs.</summary>
internal sealed class BoughNest : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Oval(-30, -44, 22, 28) | Oval(0, -50, 22, 28) | Oval(30, -44, 22, 28), Azure.Lighter(0.3f)).With(Grounds.Specks(p.Dice, new(-50, -78, 50, -20), 14, 2.5f), Navy.Alpha(0.5f)).Model();
        p.Fill(Svg("M-80-40Q0-20 80-40Q70 0 0 0Q-70 0-80-40Z"), Wood).Lines(Many(8, i => Curve(-76 + i * 20, -34, -60 + i * 20, -14, -50 + i * 18, -4)), Bark, 3).Shade(0.25f);
    }
}
