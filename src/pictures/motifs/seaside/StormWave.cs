/*
 * Throws up foam puffs and drops at rolled places, then paints the solid wave over their lower
 * part and scatters loose drops above.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A storm wave bursting against the sea wall in a great fan of spray.</summary>
internal sealed class StormWave : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var foam = White.Mix(Azure, 0.1f);
        p.Fill(Puff(0, -150, 150, 120, 11, d) | Puff(-90, -70, 90, 60, 7, d) | Puff(100, -60, 80, 60, 7, d), foam).With(Many(12, _ => Circle(d.Between(-140, 140), d.Between(-250, -60), d.Between(10, 24))), Azure.Lighter(0.4f).Alpha(0.5f)).Shade(0.2f);
        p.Fill(Svg("M-170 0Q-150-70-80-60Q-20-50 0-10Q30-40 80-40Q150-40 170 0Z"), Teal.Mix(Navy, 0.3f)).Lines("M-140-20Q-90-60-40-30M40-20Q90-50 140-20", foam, 6).Shade();
        // The lambda rolls anew for each drop, and its heights of -320 to -260 stay above the band
        // of -250 to -60 used for the drops in the foam.
        p.Fill(Many(10, _ => Circle(d.Between(-160, 160), d.Between(-320, -260), d.Between(6, 12))), foam.Alpha(0.8f));
    }
}
