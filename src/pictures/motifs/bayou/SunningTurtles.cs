/*
 * Lays the log down first, then draws one turtle design three times at different places and sizes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Red-eared sliders sunning in a row along a half-sunk log, the smallest perched on the biggest.</summary>
internal sealed class SunningTurtles : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var log = BayouKit.CypressBark.Mix(Wood, 0.3f);
        p.Wade(130);
        p.Fill(Svg("M-130 0Q-130-40-100-40H110Q130-40 130-20Q130 0 110 0Z"), log).With(Oval(-102, -20, 12, 18), log.Lighter(0.3f)).Lines(Many(3, i => Line(-80, -30 + i * 10, 100, -30 + i * 10)), log.Darker(0.3f), 2).Round(0.3f);
        // Each entry is x, y and scale. The first shell's top is at -40 - 46 = -86, so the small
        // turtle, based at -80 and drawn last, overlaps it and seems to sit on it.
        foreach (var (x, y, s) in new[] { (-60f, -40f, 1f), (40f, -40f, 0.85f), (-50f, -80f, 0.6f) })
        {
            using var turtle = p.At(x, y, 0, s);
            // Mixed anew for each turtle, so their shells differ in shade.
            var shell = Green.Mix(BayouKit.Olive, d.Between(0.2f, 0.6f));
            p.Fill(Circle(56, -16, 13), Forest.Lighter(0.1f)).With(Box(50, -20, 16, 4, 2), Red).Shade(0.2f);
            p.Eye(62, -19, 2.5f);
            p.Fill(Oval(-40, -4, 10, 6) | Oval(36, -2, 10, 6), Forest.Lighter(0.1f));
            p.Fill(Svg("M-50 0Q-50-46 0-46Q50-46 50 0Z"), shell).Lines(Many(3, i => BayouKit.Seg(-30 + i * 30, -40, -30 + i * 30, -2)) | BayouKit.Seg(-48, -20, 48, -20), Lemon.Alpha(0.6f), 2.5f).Model();
        }
    }
}
