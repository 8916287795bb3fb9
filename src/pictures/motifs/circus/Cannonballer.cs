namespace Tavorin.Pictures.Motifs;

/// <summary>The human cannonball in her helmet, flying arms first out of the cannon's smoke; the origin is her middle.</summary>
internal sealed class Cannonballer : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Puff(-150, 40, 46, 30, 7, d) | Puff(-196, 58, 30, 22, 6, d), White.Alpha(0.75f));
        p.Stroke(Many(Line(-120, -10, -200, 10), Line(-110, 20, -210, 40), Line(-100, 50, -170, 80)), White.Alpha(0.7f), 5);
        using (p.At(-40, 10, 70))
        {
            new Artiste(CircusCostume.Spangles, new(0, 0), 0, [-20, -70, -16, -120], [20, -70, 18, -124], [-12, 40, -16, 80], [12, 40, 18, 78]) { Suit = d.Pick(Red, Azure, Gold) }.Draw(p);
            p.Fill(Svg("M-22-80C-22-108 22-108 22-80Z"), Silver).With(Box(-22, -84, 44, 6), Red).Shine(0.4f);
        }
    }

    private static readonly Colour Silver = Steel.Lighter(0.25f);
}
