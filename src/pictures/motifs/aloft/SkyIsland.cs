/*
 * Paints a rock hanging below a strip of turf, then either a waterfall or the motif passed in as
 * the crown. The crown is drawn last, so it stands in front of the turf.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating rock with its turf at the origin, and perhaps something small that stands on it.</summary>
internal sealed class SkyIsland(Motif? crown = null) : Motif
{
    public override Movement Movement => crown is null ? Movement.Still : Movement.Bob;

    public override void Draw(Pen p)
    {
        var (d, rock) = (p.Dice, p.Dice.Pick(Brick, Wood, Violet.Mix(Slate, 0.5f), Plum.Mix(Wood, 0.4f)));
        // One roll serves both the rock's lowest point and the corner of its shaded face, so the
        // two meet wherever the point falls.
        var tip = d.Near(0, 18);
        p.Fill(Poly(-97, 2, 97, 2, 84, 40, 66, 48, 54, d.Near(84, 10), 34, 74, tip, d.Near(122, 10), -30, 82, -48, d.Near(90, 8), -64, 50, -86, 38).Rounded(4), Down(rock.Lighter(0.15f), rock.Darker(0.2f)))
            .Lines("M-100 30Q0 50 100 30M-100 52Q0 72 100 52", rock.Lighter(0.4f).Alpha(0.4f), 4)
            .Cast(Poly(24, 0, 14, 56, tip, 140, 110, 140, 110, 0), 0.3f).Cast(Poly(-52, 0, -30, 0, -30, 90, -46, 50), 0.2f).Cast(Oval(0, 10, 104, 22));
        p.Stroke("M-74 12q-6 20 0 30t-2 26M72 12q6 14 0 28", Forest, 2.4f);
        // The tufts follow the turf's front rim, from y = 17 in the middle up to 4.5 at either
        // end.
        p.Fill(Many(11, i => Oval(i * 18 - 90, 17 - (i - 5) * (i - 5) * 0.5f, 12, d.Between(6, 10))), p.Palette.Grass.Darker(0.2f));
        p.Fill(Oval(0, 0, 100, 17), Down(p.Palette.Grass.Lighter(0.25f), p.Palette.Grass));
        if (crown is null)
        {
            // The last colour is fully transparent, so the water fades out as it falls.
            p.Fill("M-8-2Q-40-4-46 14V150H-28V18Q-22 6-8-2Z", Down(Azure.Lighter(0.3f), Azure.Lighter(0.6f), Azure.Lighter(0.6f), White.Alpha(0))).Lines("M-41 20v40M-33 36v50M-39 76v36", White.Alpha(0.7f), 1.6f);
            return;
        }

        using var top = p.At(0, 3, scale: 0.72f);
        crown.Draw(p);
    }
}
