/*
 * Lets Gallerygoers.Figure paint the child, then adds hat, pole and net over it, and ends with the
 * raised hand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child in a sun hat, a butterfly net held high in one hand.</summary>
internal sealed class PlayNetChild : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var s = Stature.Young;
        var skin = Gallerygoers.Figure(p, s, d.Pick(Lime, Pink, Azure, Orange), d.Pick(Navy, Teal.Darker(0.2f)), [-50, -120, -46, -90], [50, -200, 64, -250]);
        p.Fill(Oval(0, -236, 56, 12) | Svg("M-36-236C-36-280 36-280 36-236Z"), d.Pick(Straw, Lemon)).With(Box(-36, -244, 72, 8), Coral).Shade(0.2f);
        p.Stroke(Line(64, -250, 140, -400), Wood, 6);
        p.Fill(Oval(160, -430, 40, 30).Turned(-30, 160, -430), White.Alpha(0.65f)).Lines(Oval(160, -430, 40, 30).Turned(-30, 160, -430), Steel, 4);
        // Uses the skin colour Figure returned and the arm's end point, (64, -250), so the hand
        // closes over the pole's foot.
        p.Fill(Circle(64, -250, 12), skin);
    }
}
