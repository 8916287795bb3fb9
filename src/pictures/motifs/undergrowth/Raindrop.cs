/*
 * Paints either the splash crown or the falling drop, with the same flag also choosing the
 * movement; both forms share one picked tint and a see-through gradient from light to full colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A falling raindrop as big as a bucketful, or the crown of one splashing down.</summary>
internal sealed class Raindrop(bool splash = false) : Motif
{
    public override Movement Movement => splash ? Movement.Pulse : Movement.Bob;

    public override void Draw(Pen p)
    {
        var tint = p.Dice.Pick(Azure, Azure.Lighter(0.2f), Mint.Mix(Azure, 0.5f));
        if (splash)
        {
            p.Fill(Svg("M-80 0Q-90-40-60-60Q-50-20-30-10Q-30-70 0-90Q30-70 30-10Q50-20 60-60Q90-40 80 0Z"), Down(tint.Lighter(0.4f).Alpha(0.8f), tint.Alpha(0.8f))).Shine(0.1f, 0.5f);
            // The middle droplet is thrown 20 higher than its neighbours, at y -140 against -120.
            p.Fill(Many(3, i => Circle(-60 + i * 60, -120 - i % 2 * 20, 10)), tint.Alpha(0.8f));
            // The splash ends here, so the falling drop is not painted on top of it.
            return;
        }

        p.Fill(Svg("M0-80C-10-40-50-10-50 20C-50 50-26 70 0 70C26 70 50 50 50 20C50-10 10-40 0-80Z"), Down(tint.Lighter(0.4f).Alpha(0.8f), tint.Alpha(0.8f))).Shine(0.12f, 0.55f)
            .With(Leaf(-30, 30, -14, -20, 6), White.Alpha(0.8f));
    }
}
