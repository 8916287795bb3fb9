/*
 * Draws legs and body the same way for both poses, then lets one roll choose the neck, bill and
 * eye together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white farm goose facing right, neck up and honking or stretched low to hiss.</summary>
internal sealed class FarmGoose : Motif
{
    public override void Draw(Pen p)
    {
        var (d, plumage) = (p.Dice, p.Dice.Pick(White, White, Steel.Lighter(0.3f)));
        var hissing = d.Chance(0.4f);
        p.Shadow(64);
        p.Stroke("M-12-34V-2H6M14-34V-2H32", Orange, 6);
        p.Fill("M-84-90L-60-78Q-30-40 10-40Q50-42 56-70Q58-100 30-106Q-20-114-84-90Z", plumage).With(Leaf(34, -78, -60, -84, 26, -6), plumage.Darker(0.1f)).Shade(0.14f);
        // Each neck path ends in its own head, so the bill and eye below must match it: near (100,
        // -84) when hissing, near (74, -186) when upright.
        var neck = hissing ? "M30-98Q60-104 80-82L100-84L102-70L74-66Q54-80 40-70Z" : "M26-100Q40-150 46-176Q56-196 74-186L78-170Q60-160 58-140Q56-112 52-86Z";
        p.Fill(neck, plumage).Shade(0.1f);
        if (hissing)
        {
            p.Fill("M100-86L126-80L100-68Z", Orange);
            p.Eye(90, -80, 3.6f);
        }
        else
        {
            p.Fill("M72-188L98-178L74-170Z", Orange);
            p.Eye(62, -182, 3.6f);
        }
    }
}
