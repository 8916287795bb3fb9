/*
 * Draws trestles, trough and water in turn, keeps the falling water in a pulsing finale, and leans
 * the shovel in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long sluice box on trestles, water pouring down its riffles, and a shovel leaning on it.</summary>
internal sealed class SluiceBox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(WestTouches.Timber, WestTouches.Weathered);
        p.Shadow(150);
        p.Stroke("M-130 0L-120-130M-100 0L-110-130M90 0L100-60M120 0L110-60", wood.Darker(0.25f), 10);
        // Riffles drop 7.5 for every 34 along, close to the trough's own fall of 70 over 310, so
        // they keep level with its rim.
        p.Fill("M-160-150L150-80V-50L-160-120Z", wood).Lines(Many(9, i => Line(-150 + i * 34, -128 + i * 7.5f, -150 + i * 34, -140 + i * 7.5f)), wood.Darker(0.35f), 4).Shade(0.15f);
        p.Fill("M-160-156L150-86V-80L-160-150Z", Azure.Darker(0.05f)).Shine(0.4f);
        using (p.Finale(Movement.Pulse))
        {
            p.Fill(Svg("M150-80Q170-60 166 0H150Q156-50 146-70Z"), Azure.Exact.Alpha(0.7f));
        }

        p.Stroke("M-40 0L30-150", WestTouches.Timber.Darker(0.2f), 7);
        p.Fill(Svg("M-60 10L-30-20L-14-4L-44 30Z").Moved(0, -14), Steel).Shade(0.2f);
    }
}
