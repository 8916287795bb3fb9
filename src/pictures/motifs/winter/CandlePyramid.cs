/*
 * Builds the tower upwards from the pole and slanting frame, through three tiers and their
 * figures, to four candles and the vanes on top. One table gives each tier its height, half width
 * and index, and the index chooses the figures. The vanes come last because they go into a
 * spinning part of their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A carved carousel tower of three tiers, turned by the warmth of its candles; 300 tall.</summary>
internal sealed class CandlePyramid : Motif
{
    public override void Draw(Pen p)
    {
        var (wood, paint) = (p.Dice.Pick(Wood, Wood.Mix(Brick, 0.3f), Gold.Mix(Wood, 0.5f)), p.Dice.Pick(Red, Forest, Navy));
        p.Shadow(120);
        p.Stroke("M0-20V-250", Bark, 8);
        p.Stroke("M-96-20L-30-250M96-20L30-250", wood.Darker(0.15f), 11);
        foreach (var (y, half, i) in new[] { (-30f, 110f, 0), (-110f, 84f, 1), (-180f, 58f, 2) })
        {
            // Studs are 24 apart over a width of twice half, hence half / 12 of them: 110 gives 9,
            // from -98 to 94.
            p.Fill(Box(-half, y - 10, half * 2, 14, 4), paint).With(Many((int)(half / 12), k => Circle(-half + 12 + k * 24, y - 3, 3)), Gold).Round();
            switch (i)
            {
                case 0:
                    p.Fill(Many(4, k => Poly(-66 + k * 44, y - 10, -94 + k * 44, y - 10, -80 + k * 44, y - 70) | Poly(-70 + k * 44, y - 40, -90 + k * 44, y - 40, -80 + k * 44, y - 80)), Forest.Lighter(0.15f)).Shade(0.2f);
                    break;
                case 1:
                    // Wings, then robe, then head: the order lets each cover the join behind it.
                    p.Fill(Many(3, k => Leaf(-60 + k * 50, y - 50, -82 + k * 50, y - 74, 14) | Leaf(-60 + k * 50, y - 50, -38 + k * 50, y - 74, 14)), White).Shade(0.15f);
                    p.Fill(Many(3, k => Poly(-60 + k * 50, y - 66, -76 + k * 50, y - 10, -44 + k * 50, y - 10)), Gold).Shade(0.2f);
                    p.Fill(Many(3, k => Circle(-60 + k * 50, y - 72, 9)), Peach).Shade(0.2f);
                    break;
                default:
                    p.Fill(Many(3, k => Box(-50 + k * 40, y - 56, 20, 46, 6)), Red).With(Many(3, k => Box(-50 + k * 40, y - 36, 20, 6)), Gold).Shade(0.2f);
                    p.Fill(Many(3, k => Circle(-40 + k * 40, y - 64, 9)), Peach).Shade(0.2f);
                    break;
            }
        }

        foreach (var x in new[] { -100f, -60f, 60f, 100f })
        {
            p.Fill(Box(x - 6, -70, 12, 40, 2), Cream).Round();
            p.Blaze(x, -72, 22);
        }

        p.Halo(0, -90, 90);
        // The spin centre must match the hub and the point the vanes turn about; moving one alone
        // would make them wobble.
        p.Part(Movement.Spin, 0, -262);
        p.Fill(Many(6, k => Leaf(0, -262, 0, -262, 1).Moved(0, 0) | Leaf(0, -262, 86, -268, 20).Turned(k * 60, 0, -262)), wood.Lighter(0.15f)).Shade(0.1f);
        p.Fill(Circle(0, -262, 12), Gold).Model();
    }
}
