/*
 * Layers the walker back to front from dice-picked colours: cane and legs first, then the jacket
 * and arms, each hand after the thing it holds, and the head last of all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grandmother in a quilted jacket, out to see the lanterns with her cane and a little folding fan.</summary>
internal sealed class StrollingGran : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, jacket, trousers) = (d.Pick(Costume.Skins), d.Pick(Plum, Teal.Darker(0.1f), FestivalTouches.Lacquer, Navy.Lighter(0.2f)), d.Pick(Ink.Lighter(0.2f), Slate.Darker(0.2f)));
        p.Shadow(60);
        p.Stroke(Line(54, -130, 64, 0), Bark, 5);
        p.StrideLegs(-70, trousers, Ink);
        p.Fill("M-30-180H30L44-64Q0-56-44-64Z", jacket).With(Many(4, i => Box(-40, -160 + i * 26, 80, 3)), jacket.Darker(0.2f)).With(Many(3, i => Box(-4, -168 + i * 30, 8, 12, 4)), Gold).Shade(0.16f).Shine(0.05f);
        p.Stroke(Curve(26, -170, 46, -150, 54, -132), jacket, 13);
        // The hand sits at (54, -130), the top end of the cane, and covers the join with the
        // sleeve.
        p.Fill(Circle(54, -130, 8), skin);
        p.Stroke(Curve(-26, -170, -44, -160, -58, -176), jacket, 13);
        using (p.At(-64, -184, -30, 0.34f))
        {
            // A wedge minus a circle of radius 40 leaves the fan's curved band; the braces end its
            // tilted, shrunken frame before the hand is drawn at full scale.
            var leaf = Svg("M0 0L-96-60A114 114 0 0 1 96-60Z") - Circle(0, 0, 40);
            p.Fill(leaf, Cream).With(Circle(-20, -80, 12) | Circle(20, -76, 10), Pink).Shade(0.2f);
        }

        p.Fill(Circle(-58, -180, 8), skin);
        p.Fill(Box(-12, -192, 24, 14, 5), skin);
        p.FestivalHead(0, -214, skin, 3, 28, Cream.Mix(Slate, 0.3f));
    }
}
