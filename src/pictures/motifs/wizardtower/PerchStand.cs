/*
 * Paints the stand, trunk, branches and leaves, then the owlets in a separate part in front. Every
 * owlet uses the same shapes, with only place, scale and plumage differing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall perch-tree of bent branches in the familiars' loft, with three owlets of three sizes lined up along it.</summary>
internal sealed class PerchStand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Fill(Svg("M-100 0Q-80-40-20-44H20Q80-40 100 0Z"), Bark).Shade(0.3f);
        p.Stroke("M0-40C-10-200 20-300 0-480", Bark.Lighter(0.1f), 22);
        p.Stroke("M4-180C60-190 120-200 170-240M-6-320C-60-330-120-340-170-380M0-470C40-480 90-490 120-520", Bark.Lighter(0.1f), 14);
        // The x and y of each leaf are picked independently, so a leaf can land at any of nine
        // spots, not just the three where x and y belong to the same branch. Turning comes before
        // moving, to keep the leaf pivoting on its base.
        p.Fill(Many(9, i => Leaf(0, 0, 24, -10, 9).Turned(i * 40).Moved(d.Pick(160f, -160f, 110f), d.Pick(-240f, -380f, -520f))), Green).Shade(0.3f);
        p.Part();
        foreach (var (x, y, size, plume) in new[] { (120f, -206f, 0.8f, Wood), (-110f, -350f, 0.62f, Slate.Lighter(0.2f)), (70f, -492f, 0.48f, Straw.Darker(0.2f)) })
        {
            // The frame's origin is at the owlet's feet, so scaling shrinks it towards its perch;
            // at 0.48 the 196 tall body is about 94.
            using var at = p.At(x, y, 0, size);
            p.Fill(Svg("M0-170Q-30-170-44-196L-50-150C-70-100-64-30-30-8H30C64-30 70-100 50-150L44-196Q30-170 0-170Z"), plume).With(Oval(0, -60, 40, 52), Cream.Mix(plume, 0.3f)).Model();
            p.Both(() =>
            {
                p.Fill(Circle(22, -128, 22), Cream).With(Circle(22, -128, 14), Orange);
                p.Eye(22, -128, 8);
            });
            p.Fill(Poly(-8, -116, 8, -116, 0, -96).Rounded(3), Gold.Darker(0.1f));
            p.Stroke("M-20 0v10M20 0v10", Gold.Darker(0.3f), 5);
        }
    }
}
