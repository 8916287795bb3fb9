namespace Tavorin.Pictures.Motifs;

/// <summary>One big sugared gumdrop with a glint.</summary>
internal sealed class Gumdrop : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Drop(0, 0, 76, p.Dice.Pick(Confection.Drops));
        p.Fill(Leaf(-44, -40, -14, -86, 10, 6), White.Alpha(0.4f));
        p.SugarGlint(-30, -70, 16);
    }
}
