/*
 * Draws trunk, then crown, then the hanging pots as a separate swaying part.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The broad old fig that shades the potters' yard, clay pots hung on cords from its lowest bough.</summary>
internal sealed class PlayShadeFig : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Shadow(260);
        p.Fill(Svg("M-70 0C-50-120-60-260-120-360L-60-380C-20-300 0-240 10-200C30-260 70-320 140-360L170-320C90-270 60-160 70 0Z"), Bark).Shade(0.3f);
        // The dice place and size sixteen lighter leaf clumps, so their pattern varies with the
        // draws.
        p.Fill(Puff(0, -480, 330, 170, 9, d), leaf).With(Many(16, i => Circle(d.Between(-300, 300), d.Between(-600, -360), d.Between(14, 24))), leaf.Lighter(0.12f)).Shade(0.25f).Shine(0.05f);
        p.Part(Movement.Sway, 230, -330);
        // Each cord stops inside the neck of its pot, at y -250 and -210, and the necks filled
        // afterwards cover the ends.
        p.Stroke(Many(Line(200, -340, 200, -250), Line(260, -330, 260, -210)), Bark, 3);
        p.Fill(Oval(200, -230, 26, 24) | Box(188, -260, 24, 14, 4), NileClay).With(Box(176, -236, 48, 6), Cream).Shade(0.2f);
        p.Fill(Oval(260, -186, 22, 26) | Box(250, -216, 20, 12, 4), NileClay.Darker(0.15f)).With(Box(240, -190, 40, 6), PlayKit.Turquoise).Shade(0.2f);
    }

    private static readonly Colour NileClay = 0xC8744A;
}
