/*
 * Paints the burrow mound first and the two animals over it, in picture units where y is 0 at the
 * ground and negative upwards.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Prairie dogs at the mound of their burrow, one standing sentry on its hind legs and one peeping out.</summary>
internal sealed class PrairieDog : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var fur = d.Pick(Straw.Darker(0.15f), Wood.Lighter(0.15f), Peach.Darker(0.25f));
        p.Shadow(90);
        p.Fill("M-100 0Q-80-50 0-56Q80-50 100 0Z", WestTouches.Adobe.Darker(0.1f)).With(Oval(40, -30, 30, 14), WestTouches.Charcoal).Shade(0.2f);
        p.Fill("M-50-30Q-64-100-40-140Q-10-150 0-120Q6-80-10-30Z", fur).With(Svg("M-30-120Q-14-100-16-40H-36Q-40-90-30-120Z"), fur.Lighter(0.4f)).Shade(0.16f);
        p.Fill(Circle(-26, -150, 22), fur).With(Oval(-14, -142, 10, 8), fur.Lighter(0.35f)).Shade(0.15f);
        p.Fill(Circle(-10, -142, 3), WestTouches.Charcoal);
        p.Eye(-20, -156, 3.5f);
        p.Fill(Oval(-18, -106, 10, 7) | Oval(-2, -104, 10, 7), fur.Darker(0.1f));
        // The second head spans y -62 to -26 and the dark hole y -44 to -16, so painting it after
        // the mound makes it rise out of the hole.
        p.Fill(Circle(40, -44, 18), fur.Darker(0.05f)).Shade(0.15f);
        p.Eye(34, -50, 3);
        p.Eye(48, -50, 3);
    }
}
