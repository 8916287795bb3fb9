/*
 * Paints a hedgehog as a fan of long spines, a body with short random strokes over it, then face
 * and grape.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hedgehog snuffling along under the vines, a fallen grape caught on its spines.</summary>
internal sealed class VineyardHedgehog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        // The 22 spines turn from -100 to 89 degrees in steps of 9. Taking x at radius 84 but y at
        // radius 60 flattens the fan into an oval.
        p.Fill(Many(22, i => Leaf(-10, -40, Polar(-10, -40, 84, -100 + i * 9)[0], Polar(-10, -40, 60, -100 + i * 9)[1] + 10, 9)), Bark.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-80 0C-84-60-20-84 30-70C60-60 84-30 90-6Q40 4-80 0Z"), Bark.Lighter(0.1f)).With(Many(30, i => Line(0, 0, -6, -16).Thick(3).Moved(d.Between(-70, 40), d.Between(-66, -10))), Bark.Darker(0.2f)).Shade(0.2f);
        p.Fill(Svg("M40-50Q80-40 100-10Q70 0 40-4Z"), Peach.Darker(0.15f)).Shade(0.15f);
        p.Fill(Circle(100, -12, 6), Ink);
        p.Eye(68, -32, 3.4f);
        p.Fill(Circle(-20, -80, 12), d.Pick(Vintage.Grapes)).Model();
    }
}
