namespace Tavorin.Pictures.Motifs;

/// <summary>A long basket of bread: loaves standing tall, a round country loaf and a checked cloth over the side.</summary>
internal sealed class HarvestBread : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        foreach (var (x, a) in new[] { (-30f, -16f), (10f, 6f), (40f, 20f) })
        {
            using (p.At(x, -50, a))
            {
                p.Fill(Box(-12, -130, 24, 130, 12), HomeDetails.Crust).Lines(Many(4, i => Line(-8, -110 + i * 26, 8, -120 + i * 26)), HomeDetails.Crust.Lighter(0.3f), 3).Round();
            }
        }

        p.Fill(Circle(-50, -70, 34), HomeDetails.Crust.Darker(0.1f)).Lines("M-70-80l40 16M-70-64l40 16", HomeDetails.Crust.Lighter(0.25f), 3).Model();
        p.Wickerwork(Svg("M-90-60H90L70 0H-70Z"));
        p.Fill(Svg("M30-62H96L80-20L60-30Z"), White).With(Many(4, i => Box(30 + i * 16, -62, 8, 44)), d.Pick(Red, Blue, Teal).Alpha(0.7f)).Shade(0.15f);
    }
}
