/*
 * Draws the hammock in layers, back cloth, then pillow, head, blanket and book, then front cloth,
 * so the sleeper lies inside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A camper asleep in a hammock slung between two trees, a book face down on the blanket.</summary>
internal sealed class GladeHammock : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (cloth, blanket, _) = p.Paints();
        var skin = Stroller.Skin(p.Dice);
        p.Shadow(170);
        p.Stroke("M-230-250L-160-200M230-250L160-200M-230-250L-150-188M230-250L150-188", Bark, 4);
        p.Fill("M-160-200Q0-40 160-200Q0-100-160-200Z", cloth.Darker(0.3f));
        p.Fill(Oval(-132, -186, 36, 22).Turned(-20, -132, -186), White).Shade(0.1f);
        // The hair is a crescent: a circle slightly larger than the head, less one moved 12 right
        // and 14 down, which bares the face.
        p.Fill(Circle(-110, -178, 28), skin).With(Circle(-110, -178, 29) - Circle(-98, -164, 28), Gold.Darker(0.2f)).Lines("M-108-172q6 5 12 0", Ink, 3).With(Oval(-92, -162, 6, 4), Coral.Alpha(0.6f)).Model();
        p.Fill("M-92-150C-40-190 60-196 126-194C100-150 20-118-84-132Z", blanket).Lines("M-50-170C0-180 60-184 110-186", blanket.Lighter(0.3f), 5).Shade(0.12f);
        p.Fill("M-10-176L20-196L52-178L22-160Z", Red).Lines("M20-196L22-160", Cream, 3).Shade(0.1f);
        // Hung from the same two points as the back cloth; at the middle it spans y -135 to -115,
        // overlapping the back's -150 to -120 and closing the gap.
        p.Fill("M-160-200Q0-70 160-200Q0-30-160-200Z", cloth).Lines("M-160-200Q0-50 160-200", Cream, 4).Lines("M-150-196Q0-34 150-196", Gold, 3).Shade(0.1f);
    }
}
