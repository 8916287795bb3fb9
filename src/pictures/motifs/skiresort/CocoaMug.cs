/*
 * Stacks the drink in painting order: handle, mug, chocolate, cream, then marshmallows and
 * sprinkles on the cream. The handle comes first so that the mug covers its ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big mug of hot chocolate under a swirl of cream, with marshmallows and a wisp of steam.</summary>
internal sealed class CocoaMug : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glaze = d.Pick(Red, Teal, Blue, Gold, Coral, Forest);
        p.Shadow(70);
        p.Stroke("M54-100C96-100 96-36 50-40", glaze.Darker(0.1f), 16);
        p.Fill("M-60-126H60L52-8Q50 2 40 2H-40Q-50 2-52-8Z", glaze).With(Many(2, i => Box(-62, -104 + i * 70, 124, 8)), White.Alpha(0.7f))
            .With(Star(0, -60, 20, 9), White.Alpha(0.8f)).Round();
        p.Fill(Oval(0, -126, 60, 12), HomeDetails.Chocolate);
        p.Fill(Puff(0, -142, 54, 26, 8, d) | Puff(4, -168, 34, 18, 6, d) | Circle(10, -186, 10), Cream).Model();
        p.Fill(Box(-30, -160, 18, 16, 4) | Box(22, -150, 16, 14, 4), Pink.Lighter(0.2f)).Shine();
        // The remainder of i by 3 scatters the sprinkles over three heights: i = 4 gives x = 4 and
        // y = -164, i = 5 gives x = 15 and y = -178.
        p.Fill(Many(8, i => Box(-40 + i * 11, -150 - i % 3 * 14, 6, 2.5f, 1)), HomeDetails.Chocolate);
        p.Vapour(-20, -200);
    }
}
