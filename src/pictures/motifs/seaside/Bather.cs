/*
 * Paints a bather from the legs up, with `pose` choosing the legs, costume, arms and headwear
 * separately; a number outside 0 to 2 stands like pose 0 but without the brown curve on the lower
 * face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bather in an old-fashioned striped costume. Pose 0 stands with hands on hips, 1 wades in with arms up, 2 is a girl in a frilled cap.</summary>
internal sealed class Bather(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, stripe) = (Stroller.Skin(d), d.Pick(Red, Navy, Blue, Teal, Plum));
        p.Shadow(44);
        p.Stroke(pose == 1 ? "M-10-88L-20-4M10-88L26-8" : "M-10-88L-14-4M10-88L14-4", skin, 15);
        var suit = pose == 2 ? Svg("M-20-170Q0-176 20-170L26-110Q36-84 40-70H-40Q-36-84-26-110Z") : Svg("M-20-170Q0-176 20-170L24-82H-24Z");
        // The stripes are sized for the skirted suit, which is 80 wide and ends at y = -70. The
        // eighth starts at -77, already below the plain suit's hem at -82.
        p.Fill(suit, Cream).With(Many(8, i => Box(-44, -168 + i * 13, 88, 6)), stripe).Shade(0.16f);
        if (pose == 1)
        {
            p.Stroke("M-18-160L-44-200L-50-232M18-160L44-200L52-232", skin, 12);
        }
        else
        {
            p.Stroke("M-18-160L-38-124L-20-100M18-160L38-124L20-100", skin, 12);
        }

        using (p.At(0, -194, d.Near(0, 5), 1.1f))
        {
            Stroller.Head(p, skin, pose == 2, stripe);
            if (pose == 2)
            {
                // The cap goes on after the head so that it covers the hair line.
                p.Fill(Puff(0, -10, 26, 16, 7, d), d.Pick(Pink, Lemon, Mint)).Shade();
            }
            else if (pose == 0)
            {
                p.Fill(Svg("M-16 12Q2 22 20 12Q18 18 2 20Q-12 18-16 12Z"), Bark);
            }
        }
    }
}
