/*
 * Draws poles and counter, then one of three kinds of goods, then the awning over the pole tops.
 * The goods stand on the counter's top edge at y = -110, so moving the counter means moving all
 * three sets.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A market stall under a striped awning on poles, its counter piled with melons, oranges and bright cloth.</summary>
internal sealed class NileMarketStall(int wares = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (awning, stripe) = (d.Pick(Coral, NileKit.Lapis, Teal, Gold, Red), d.Pick(White, Lemon));
        p.Shadow(190);
        p.Stroke(Many(Line(-170, 0, -170, -260), Line(170, 0, 170, -260)), Bark, 10);
        p.Fill(Box(-190, -110, 380, 110, 4), Wood).Lines(Many(4, i => Line(-190, -80 + i * 24, 190, -80 + i * 24)), Wood.Darker(0.2f), 3).Shade(0.2f);
        // The remainder lets any integer choose a display: 0 gives melons and oranges, 4 gives the
        // cloth blocks, 5 the jars. A negative remainder such as -1 matches neither case and falls
        // to the jars.
        switch (wares % 3)
        {
            case 0:
                p.Fill(Many(7, i => Circle(-150 + i * 48, -136, 26)), Green.Darker(0.1f)).With(Many(7, i => Line(-160 + i * 48, -150, -140 + i * 48, -120).Thick(5)), Lime).Model();
                p.Fill(Many(6, i => Circle(-130 + i * 50, -170, 18)), Orange).Model();
                break;
            case 1:
                // Odd blocks start 20 lower and are 20 shorter, so all bottoms agree: -180 + 70
                // and -160 + 50 both give -110.
                p.Fill(Many(5, i => Box(-160 + i * 66, -180 + i % 2 * 20, 58, 70 - i % 2 * 20, 6)), d.Pick(Red, Violet)).With(Many(5, i => Box(-160 + i * 66, -160, 58, 10)), Gold).Shade(0.2f);
                break;
            default:
                p.Fill(Many(5, i => Oval(-140 + i * 70, -150, 26, 36) | Box(-150 + i * 70, -200, 20, 16, 4)), d.Pick(NileKit.Henna, NileKit.Turquoise)).Model();
                break;
        }

        // The stripes' top edges follow the roof slope through the distance from 1.5: the outer
        // two drop by 9 and the inner two by 3.
        p.Fill(Svg("M-210-250L0-300L210-250L200-210Q150-190 100-210Q50-190 0-210Q-50-190-100-210Q-150-190-200-210Z"), awning)
            .With(Many(4, i => Poly(-160 + i * 100, -288 + Math.Abs(i - 1.5f) * 6, -110 + i * 100, -298 + Math.Abs(i - 1.5f) * 6, -100 + i * 100, -205, -150 + i * 100, -205)), stripe.Alpha(0.9f)).Shade(0.2f);
    }
}
