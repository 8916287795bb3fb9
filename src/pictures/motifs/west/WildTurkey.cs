/*
 * Layers the bird from tail to eye, later parts lying over earlier ones, and carries two
 * dice-picked colours, bronze and band, through both tail and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wild turkey strutting with its tail fanned out in a wheel of bronze and chestnut feathers.</summary>
internal sealed class WildTurkey : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (bronze, band) = (d.Pick(Bark, Wood.Darker(0.2f)), d.Pick(Orange.Darker(0.1f), Straw, Gold.Darker(0.2f)));
        p.Shadow(70);
        // The feather angles run from 0.55 to 1.45 half-turns, so the cosine stays negative and
        // the fan opens behind the bird: feather 5 points straight left to -140, -90.
        p.Fill(Many(11, i => Leaf(-30, -90, -30 + MathF.Cos(MathF.PI * (0.55f + i * 0.09f)) * 110, -90 - MathF.Sin(MathF.PI * (0.55f + i * 0.09f)) * 100, 18)), bronze)
            .With(Circle(-30, -90, 100) - Circle(-30, -90, 84), band).With(Circle(-30, -90, 70) - Circle(-30, -90, 64), bronze.Lighter(0.3f)).Shade(0.15f);
        p.Stroke("M-10-40L-16 0M14-40L20 0", Orange.Darker(0.2f), 5);
        p.Fill(Oval(0, -70, 50, 40), bronze.Darker(0.2f)).With(Many(6, i => Oval(-20 + i * 8, -60 + i % 2 * 10, 6, 4)), band.Alpha(0.7f)).Shade(0.2f);
        p.Stroke("M30-90Q50-120 40-150", Azure.Mix(Steel, 0.3f), 14);
        p.Fill(Circle(44, -156, 13), Azure.Mix(Steel, 0.3f)).Shade(0.15f);
        p.Fill(Svg("M36-144Q30-120 40-110Q48-120 44-144Z"), Red);
        p.Fill(Poly(54, -160, 68, -154, 54, -150), Straw.Darker(0.2f));
        p.Eye(46, -160, 3);
    }
}
