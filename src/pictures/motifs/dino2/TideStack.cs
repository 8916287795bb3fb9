/*
 * Draws a sea rock that stands still in the water, finished with a waterline where motifs on land
 * begin with a shadow.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A seaweed-draped stack of tide-worn rock with limpets on its foot.</summary>
internal sealed class TideStack : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick<Colour>(0x8C6A78, 0x7F6F8F, 0x9A6B5A);
        // Rock layers level out with height: the lowest rises 10 from left to right, the fifth
        // just 2 (-158 to -160).
        p.Fill("M-70 0C-80-60-60-120-40-170C-20-200 30-196 44-160C60-120 76-60 80 0Z", Down(stone.Lighter(0.2f), stone.Darker(0.2f)))
            .With(Many(5, i => Leaf(-80, -30 - i * 32, 90, -40 - i * 30, 6)), stone.Darker(0.15f))
            .With("M-78-10Q-60-50-36-20Q-20-60 0-16Q20-56 40-18Q60-50 82-10V6H-78Z", 0x4F9A5A)
            .With(Many(6, i => Circle(-50 + i * 22, -8 - i % 2 * 6, 5)), Cream).Shade(0.14f).Shine(0.05f);
        p.Fill("M-44-172Q-10-214 40-166Q8-180-44-172Z", 0x6FBF5E);
        p.Waterline(100);
    }
}
