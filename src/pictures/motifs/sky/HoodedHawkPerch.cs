/*
 * Paints the perch, then the bird over it, then the hood and plume over the bird. Colours come
 * from the pen's dice while the shapes are fixed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hawk in a plumed leather hood, waiting its turn on a curved bow perch staked in the heather.</summary>
internal sealed class HoodedHawkPerch : Motif
{
    public override void Draw(Pen p)
    {
        var (d, plume) = (p.Dice, p.Dice.Pick(Red, Gold, Teal));
        p.Shadow(60);
        p.Stroke(Svg("M-60 0C-60-100 60-100 60 0"), Wood.Darker(0.2f), 10);
        p.Fill(Box(-70, -6, 140, 8, 3), Bark);
        var (back, belly) = (d.Pick(Bark, Slate.Darker(0.1f), Wood.Darker(0.2f)), d.Pick(Straw, Wood.Lighter(0.35f)));
        // Eight breast feathers fall in two columns and four rows: i % 2 picks the column and i /
        // 2 the row, so i = 5 starts at (0, -100).
        p.Fill(Svg("M-30-70C-40-130-10-160 10-160C30-160 40-130 30-70Q0-60-30-70Z"), back).With(Svg("M-20-80C-24-120-6-140 6-140C20-140 24-120 18-80Z"), belly)
            .With(Many(8, i => Leaf(-14 + i % 2 * 14, -128 + i / 2 * 14, -4 + i % 2 * 14, -128 + i / 2 * 14, 6)), back.Alpha(0.7f)).Shade();
        p.Fill(Svg("M-20-70L-34-40L-10-64ZM20-70L30-40L8-64Z"), back.Darker(0.2f));
        p.Stroke(Many(Line(-8, -70, -10, -80), Line(8, -70, 10, -80)), Gold.Darker(0.1f), 4);
        // The hood reaches down to y -156, just past the body's top at -160, which closes the
        // neck.
        p.Fill(Circle(0, -176, 20), Wood.Darker(0.3f)).With(Box(-20, -176, 40, 6), Gold).Shine();
        p.Fill(Svg("M14-176Q30-174 26-160Q22-166 14-166Z"), Gold.Darker(0.1f));
        p.Fill(Leaf(0, -194, -6, -226, 10, -4), plume);
    }
}
