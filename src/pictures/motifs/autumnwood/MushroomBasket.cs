/*
 * Fills a basket from the back: handle, then mushrooms, then the woven front that hides their
 * stems.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A picker's basket with a hooped handle, full of brown ceps and a few golden chanterelles.</summary>
internal sealed class MushroomBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(88);
        p.Stroke("M-70-80C-70-200 70-200 70-80", Bark, 12);
        // Repeating the path with a stroke of 5 over one of 12 leaves a dark edge of 3.5 on either
        // side.
        p.Stroke("M-70-80C-70-200 70-200 70-80", Wood, 5);
        foreach (var (x, y, r, turn) in new[] { (-44f, -88f, 30f, -20f), (34f, -92f, 34f, 16f), (-2f, -104f, 28f, 4f) })
        {
            using var cep = p.At(x, y, turn);
            p.Fill(Box(-10, -4, 20, 30, 8), Cream.Mix(Straw, 0.3f)).Round();
            // The cap is drawn with a half-width of 1, so scaling by r makes r its half-width.
            p.Fill(Svg("M-1 0C-1-0.9 1-0.9 1 0Q0 0.2-1 0Z").Scaled(r, r), d.Pick(Bark, Bark.Lighter(0.2f), Wood.Darker(0.2f))).Model();
        }

        p.Fill(Many(3, i => Svg("M-12 0Q-18-22 0-24Q18-22 12 0Q0 14-12 0Z").Moved(-64 + i * 58, -78 - i % 2 * 8)), Gold).Shade(0.2f);
        // The weave is ten columns by three rows, with the middle row shifted by 10; i = 13 gives
        // x -29, y -46.
        p.Fill("M-96-80H96Q90 0 58 0H-58Q-90 0-96-80Z", Wood).With(Many(30, i => Box(i % 10 * 21 - 102 + i / 10 % 2 * 10, i / 10 * 22 - 68, 15, 14, 5)), Straw).With(Box(-98, -84, 196, 14, 6), Bark).Round();
        p.Fill(Leaf(60, -86, 112, -118, 18, 5), d.Pick(Red, Orange, Gold)).Lines(Line(60, -86, 108, -116), Bark.Alpha(0.6f), 2);
    }
}
