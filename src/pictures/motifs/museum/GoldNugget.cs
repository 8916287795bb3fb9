namespace Tavorin.Pictures.Motifs;

/// <summary>A great nugget of gold, gleaming, on a green cloth on a short square stand.</summary>
internal sealed class GoldNugget : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Box(-60, -110, 120, 110, 4), Down(Exhibits.Mahogany, Exhibits.Mahogany.Darker(0.2f))).Shade(0.2f);
        p.Fill(Box(-70, -126, 140, 20, 4), Forest).Shade(0.2f);
        p.Fill(Puff(0, -166, 62, 42, 8, p.Dice), Gold).With(Many(5, i => Circle(-40 + i * 20, -170 + i % 2 * 14, 6)), Gold.Darker(0.3f)).With(Leaf(-30, -180, 10, -196, 8), White.Alpha(0.8f)).Model();
        p.Halo(0, -166, 90);
    }
}
