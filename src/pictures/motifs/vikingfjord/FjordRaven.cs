/*
 * Paints a raven in one of two complete routines chosen by the constructor flag. The gliding bird
 * is finished inside the if block and returns, so the code after it serves only the perched one.
 * In both, later shapes cover earlier ones, and y falls as it goes up from the ground line at 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>One of the chieftain's glossy ravens: perched with its head cocked, or gliding on fingered wings.</summary>
internal sealed class FjordRaven(bool flying = false) : Motif
{
    public override Movement Movement => flying ? Movement.Glide : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (feather, sheen) = (Ink.Mix(Navy, d.Between(0, 0.3f)), Violet.Alpha(0.35f));
        if (flying)
        {
            // Tail, far wing and body come before the near wing, which has to overlap the flank.
            p.Fill("M-40 0L-100-10L-80 8L-104 10L-70 20L-40 12Z", feather);
            p.Fill("M-20-4Q-40-60-90-90Q-60-92-50-84Q-40-96-24-96Q-14-84-6-90Q4-60 10-10Z", feather).Lines("M-20-20Q-40-50-70-80", sheen, 4).Shade(0.2f);
            p.Fill("M-60 4Q-30-14 20-10Q60-8 74 4Q56 20 20 18Q-30 20-60 4Z", feather).Shine(0.1f, 0.4f);
            p.Fill("M70-2L100 6L72 10Z", Ink.Lighter(0.2f));
            p.Eye(62, -1, 2.8f);
            p.Fill("M0 0Q20 40 70 60Q40 64 30 58Q20 70 0 64Q-6 50-14 54Q-10 30 0 0Z", feather.Lighter(0.05f)).Lines("M4 10Q20 36 50 54", sheen, 4).Shade(0.2f);
            return;
        }

        p.Shadow(50);
        p.Stroke("M-8-30L-14 0M8-30L10 0", Ink.Lighter(0.2f), 5);
        p.Stroke("M-24 0H-4M2 0H20", Ink.Lighter(0.2f), 4);
        p.Fill("M-30-60L-96-20L-84-8L-30-34Z", feather);
        p.Fill("M-40-60Q-44-110 0-118Q36-120 40-88Q44-40 10-28Q-30-20-40-60Z", feather).Lines("M-34-70Q-10-50 20-56", sheen, 5).Shade(0.2f).Shine(0.1f, 0.4f);
        // This frame stays open until the method ends, so the skull, beak, eye and crest below use
        // head coordinates and tilt together.
        using var head = p.At(24, -120, d.Near(-10, 8));
        p.Fill(Circle(0, 0, 24), feather).Shine(0.12f, 0.4f);
        p.Fill("M16-10L52 0L16 10Z", Ink.Lighter(0.25f)).With(Box(16, -1, 36, 2), Ink);
        p.Eye(6, -5, 3.6f);
        p.Fill("M-18-12L-26-30L-10-18Z", feather);
    }
}
