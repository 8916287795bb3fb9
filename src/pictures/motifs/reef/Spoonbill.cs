/*
 * Draws a wading bird facing right, with separate picks for plumage and wing. It is built from the
 * legs upwards, each part overlapping the one before so that the joins stay hidden.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rose-pink wader with a bill shaped like a spoon.</summary>
internal sealed class Spoonbill : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (plume, wing) = (d.Pick<Colour>(0xF59AB4, 0xF7A6B8, 0xF28CA6), d.Pick<Colour>(0xE2527A, 0xD9466E));
        p.Shadow(50);
        p.Stroke("M-6-60L-10-30L-4 0M8-60L12-30L6 0", Coral.Darker(0.1f), 5);
        p.Stroke("M-4 0H-20M6 0H20", Coral.Darker(0.1f), 4);
        p.Fill("M-70-88C-60-110-20-118 10-110C36-102 44-80 30-64C14-50-30-52-60-62Q-80-70-70-88Z", plume)
            .With("M-64-80C-40-96-10-96 14-84C0-70-30-66-60-70Z", wing).Shade(0.16f).Shine(0.05f);
        p.Fill("M-72-82L-100-70L-68-70Z", wing.Darker(0.1f));
        // The neck starts inside the body at (20, -96) and ends under the head circle, so neither
        // end of the stroke shows.
        p.Stroke("M20-96C34-118 30-140 44-156", plume.Lighter(0.4f), 15);
        p.Fill(Circle(48, -158, 13), plume.Lighter(0.45f)).With(Oval(54, -158, 9, 10), Lemon.Mix(Cream, 0.5f)).Model();
        // The bill's root at x = 58 overlaps the head, which reaches x = 61.
        p.Fill("M58-162Q90-160 108-148C118-146 122-136 112-132C102-130 96-140 86-146Q70-150 58-152Z", Steel.Mix(Lime, 0.3f)).Shine(0.1f);
        p.Eye(50, -162, 2.6f);
    }
}
