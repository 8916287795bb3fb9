namespace Tavorin.Pictures.Motifs;

/// <summary>Fish and chips opened out on their paper, a battered fish on top and a wedge of lemon.</summary>
internal sealed class FishSupper : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Poly(-110, -10, -80, -60, 110, -60, 96, 0), Cream).Lines(Many(6, i => Line(-100 + i * 36, -16, -70 + i * 32, -56)), Steel.Alpha(0.5f), 1.6f).Shade(0.1f);
        p.Fill(Many(10, i => Box(-80 + i * 16, -78 + i % 3 * 6, 12, 34, 4).Turned(i * 23 % 50 - 25, -74 + i * 16, -60)), Gold).Shade();
        p.Fill("M-70-78C-40-120 40-124 70-86L104-110L98-58L70-72C40-40-40-40-70-78Z", Orange.Mix(Gold, 0.5f)).Lines("M-40-96Q-30-80-40-66M-10-100Q0-80-10-60", Bark.Alpha(0.4f), 3).Model();
        p.Fill(Leaf(50, -40, 90, -36, 16), Lemon).Shade();
    }
}
