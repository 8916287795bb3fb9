namespace Tavorin.Pictures.Motifs;

/// <summary>A drifting cluster of soap bubbles catching the light in rainbow rims.</summary>
internal sealed class WashdayBubbles : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        foreach (var (x, y, r) in new[] { (0f, 0f, 50f), (70f, -50f, 34f), (-60f, -70f, 28f), (40f, 60f, 22f) })
        {
            p.Fill(Circle(x, y, r), Down(Pink.Alpha(0.7f), Azure.Alpha(0.7f), Mint.Alpha(0.7f))).With(Circle(x, y, r * 0.82f), White.Alpha(0.25f)).Shine(0.12f, 0.8f);
        }
    }
}
