/*
 * Paints the moat first, then the wall, corner turrets, keep and flag, so that later parts cover
 * the joins behind them. Only the flag is in the Finale group with the Sway movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grand sand fort with a keep, bucket-turret corners, shell windows and a paper flag, in its water-filled moat.</summary>
internal sealed class SandFort : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var sand = Straw.Mix(Orange, 0.25f);
        p.Fill(Oval(0, -6, 170, 26), Azure.Mix(Teal, 0.3f)).Lines(Svg("M-120-6q12 6 24 0q12 6 24 0M40-2q12 6 24 0q12 6 24 0"), White.Alpha(0.6f), 2);
        // The battlements reach down to y -78, 2 below the wall's top at -80, so they join it
        // without a gap; turrets and keep use the same overlap.
        p.Fill(Box(-130, -80, 260, 66, 3), sand).With(Many(13, i => Box(-130 + i * 20, -92, 12, 14)), sand).Shade(0.14f);
        foreach (var x in new[] { -130f, 130f })
        {
            p.Fill(Poly(x - 34, -10, x - 26, -120, x + 26, -120, x + 34, -10), sand.Lighter(0.1f)).With(Arch(x - 8, -80, 16, 26), Bark.Darker(0.2f)).Lines(Line(x - 28, -96, x + 28, -96), sand.Darker(0.2f), 3).Round();
            p.Fill(Many(4, i => Box(x - 28 + i * 16, -134, 10, 16)), sand.Lighter(0.1f));
        }

        p.Fill(Box(-50, -190, 100, 120), sand.Lighter(0.05f)).With(Arch(-20, -114, 40, 44), Bark.Darker(0.2f)).With(Star(0, -150, 14, 6) | Circle(-30, -170, 6) | Circle(30, -170, 6), d.Pick(Coral, Pink, Cream)).Round();
        p.Fill(Many(5, i => Box(-50 + i * 22, -206, 14, 18)), sand.Lighter(0.05f));
        // The pole rises from the middle battlement, which spans x -6 to 8.
        p.Stroke(Line(0, -206, 0, -270), Bark, 3);
        using (p.Finale(Movement.Sway))
        {
            p.Fill(Poly(0, -270, 44, -258, 0, -244), d.Pick(Brights));
        }
    }
}
