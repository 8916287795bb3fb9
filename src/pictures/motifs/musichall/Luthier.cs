/*
 * Paints the badger from the legs up and borrows another motif, Fiddle, for the violin in his
 * raised hand. The arm goes down before the violin and the hand after it, so that he seems to grip
 * it. The head and spectacles come last, over the shirt and apron straps.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old badger in a leather apron and spectacles, holding up a new violin to the light.</summary>
internal sealed class Luthier : Motif
{
    public override void Draw(Pen p)
    {
        var (shirt, apron) = (p.Dice.Pick(Blue, Teal, Cream.Mix(Azure, 0.3f), Red.Lighter(0.2f)), p.Dice.Pick(Bark, Wood.Darker(0.2f), Brick.Darker(0.3f)));
        p.Shadow(72);
        p.Fill(Box(-34, -70, 28, 66, 8) | Box(6, -70, 28, 66, 8), Slate);
        p.Fill(Oval(-22, -4, 22, 8) | Oval(24, -4, 22, 8), Ink).Shine();
        p.Fill(Oval(0, -126, 62, 70), shirt).Shade(0.2f);
        // The two gold tools reach up to y = -132 and -128, above the pocket's top edge at -120,
        // so they seem to stick out of it.
        p.Fill("M-40-160H40L52-60Q0-50-52-60Z", apron).With(Box(-30, -120, 60, 30, 6), apron.Darker(0.2f)).Lines("M-40-160L-30-196M40-160L30-196", apron.Darker(0.25f), 5)
            .With(Box(18, -132, 6, 40, 2) | Box(8, -128, 5, 30, 2), Gold).Shade(0.15f);
        p.Stroke("M-52-160C-80-140-84-110-60-94", shirt, 22);
        p.Fill(Circle(-56, -92, 12), Slate.Lighter(0.2f));
        p.Stroke("M50-160C76-176 86-206 84-236", shirt, 22);
        p.Part();
        // Places, tilts and shrinks the violin to 0.62 of its size. The block must close before
        // the hand is drawn, or the hand and head would be moved and shrunk too.
        using (p.At(96, -230, -20, 0.62f))
        {
            new Fiddle().Draw(p);
        }

        p.Fill(Circle(84, -244, 12), Slate.Lighter(0.2f));
        p.Fill(Circle(-30, -250, 13) | Circle(30, -250, 13), Ink);
        p.Fill(Oval(0, -216, 46, 44), Cream).With(Svg("M-12-260Q0-264 12-260L8-180Q0-176-8-180Z"), Ink).With(Svg("M-46-214Q-40-250-20-256L-14-190Q-34-186-46-214ZM46-214Q40-250 20-256L14-190Q34-186 46-214Z"), Slate).Shade(0.1f);
        p.Fill(Oval(0, -186, 9, 7), Ink);
        // The rings' inner edges lie at 17 - 12 = 5 on either side, just where the bridge begins
        // and ends.
        p.Stroke(Circle(-17, -212, 12) | Circle(17, -212, 12) | Line(-5, -212, 5, -212), Gold, 3.5f);
        p.Fill(Circle(-17, -212, 4) | Circle(17, -212, 4), Ink);
    }
}
