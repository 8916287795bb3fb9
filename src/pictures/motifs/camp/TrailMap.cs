namespace Tavorin.Pictures.Motifs;

/// <summary>A map that has been folded too often, with its origin at the pin.</summary>
internal sealed class TrailMap : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Poly(-90, 0, -30, -10, 30, 0, 90, -10, 90, 120, 30, 130, -30, 120, -90, 130), Lime.Lighter(0.2f)).With(Blob(10, 80, 50, 60, 84, 90, 44, 116), Azure)
            .With("M-76 60L-54 20L-38 46L-26 28L-8 60Z", Forest).Lines("M-70 106Q0 100 6 56T50 28", Bark, 3).Lines("M52 14l16 16m0-16l-16 16", Red, 5).Cast(Box(-30, -12, 60, 144), 0.14f);
        p.Fill(Circle(0, 2, 8), Red).Shine(0.2f);
    }
}
