namespace Tavorin.Pictures.Motifs;

/// <summary>A fisherman's tall reed creel brimming with silver fish, a net heaped beside it.</summary>
internal sealed class NileFishBasket : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(100);
        p.Fill(Blob(40, -10, 80, -40, 140, -30, 150, -10), Steel.Alpha(0.8f)).Lines(Many(5, i => Line(50 + i * 20, -40, 60 + i * 16, -4)), Slate.Alpha(0.7f), 2);
        p.Fill(Many(5, i => Leaf(-60 + i * 22, -140 + i % 2 * 10, -40 + i * 20, -200 - i % 2 * 10, 12)), Steel.Mix(Teal, 0.3f)).Shade(0.2f);
        p.Fill(Svg("M-80-140H60L40 0H-60Z"), Straw.Mix(Wood, 0.45f)).Lines(Many(7, i => Line(-80, -120 + i * 18, 60, -120 + i * 18)), Wood.Darker(0.2f), 4).Round();
    }
}
