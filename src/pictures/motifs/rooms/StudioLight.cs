namespace Tavorin.Pictures.Motifs;

/// <summary>The red warning lamp over the studio door, lit while the studio is on the air.</summary>
internal sealed class StudioLight : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-70, -30, 140, 30, 8), Ink.Lighter(0.2f)).Round();
        p.Fill("M-60-30Q-60-110 0-110Q60-110 60-30Z", Outward(Coral.Lighter(0.3f).Exact, Red.Exact)).Shine(0.3f);
        p.Fill(Box(-8, -122, 16, 14, 4), Steel).Round();
        p.Halo(0, -60, 110);
    }
}
