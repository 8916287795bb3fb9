/*
 * Paints a kingfisher on a post, the post and its waterline first, then the bird from tail to eye.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A kingfisher on a post that stands in the water.</summary>
internal sealed class ReedKingfisher : Motif
{
    public override void Draw(Pen p)
    {
        var blue = p.Dice.Pick<Colour>(0x159FD0, 0x1CB2BE);
        p.Fill("M-20 0L-17-100Q0-108 19-100L22 0Z", Wood).Lines("M-8-96V-40M8-70V-4M10-98v14", Bark, 2).Lines("M-20-72l42 4M-20-64l42 4", Straw, 5).Round();
        p.Waterline(38);
        p.Fill(Leaf(-16, -130, -54, -88, 18), Navy);
        p.Stroke("M0-114v10h9M12-114v10h8", Coral, 4);
        // The turn is about the oval's own centre, so the body leans without shifting. It also
        // covers the tops of the feet drawn just before.
        p.Fill(Oval(4, -144, 28, 37).Turned(22, 4, -144), Orange).Model();
        p.Fill(Leaf(4, -172, -36, -108, 38, 4), blue).Lines("M-8-150l-16 28M-14-156l-12 22", Navy.Alpha(0.6f), 2.5f).Shine();
        // The beak starts at x = 36, under the head circle that reaches 41.
        p.Fill("M36-194L92-182L36-178Z", Ink);
        p.Fill(Circle(16, -187, 25), blue).With(Leaf(42, -188, -4, -182, 14), Orange).With(Oval(-4, -178, 8, 6) | Oval(30, -167, 13, 7), White)
            .With(Many(5, i => Circle(i * 7, -203 - i % 2 * 4, 1.6f)), Mint).Shade(0.12f);
        p.Eye(25, -190, 4.6f);
    }
}
