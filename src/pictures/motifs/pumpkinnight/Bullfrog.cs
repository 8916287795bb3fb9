/*
 * Lays the log down at ground level, then moves the origin up to y -50 and builds the frog there
 * from back to front: hind legs, body, throat, eyes, mouth and cheeks. Changing that one offset
 * moves the whole frog on its log.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A fat bullfrog singing to the moon from his log, his throat puffed out like a bubble.</summary>
internal sealed class Bullfrog : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The explicit type argument makes the hex numbers convert to Colour; without it they
        // would be inferred as int.
        var (skin, log) = (d.Pick<Colour>(0x7FB84A, 0x5FA86A, 0x9AB44A), Bark.Lighter(0.1f));
        p.Shadow(140);
        p.Fill(Box(-140, -56, 280, 60, 30), log).Lines(Many(5, i => Line(-110 + i * 50, -48, -90 + i * 50, -6)), log.Darker(0.3f), 3).Shade(0.2f).Shine(0.05f);
        p.LogEnd(132, -26, 22, 30);
        p.Fill(Puff(-100, -54, 30, 12, 6, d) | Puff(40, -56, 24, 10, 6, d), Lime.Mix(Forest, 0.5f));
        p.Part();
        using var frog = p.At(0, -50);
        // The legs come before the body, which hides their inner ends.
        p.Both(() =>
        {
            p.Fill("M40-10C40-60 90-80 110-50C124-30 110 0 80 4Z", skin.Darker(0.08f)).With(Many(3, i => Circle(80 + i * 10, -40 + i * 8, 5)), skin.Darker(0.3f)).Shade(0.2f);
            p.Fill(Svg("M60 4L104 6L110 -4L92-6Z"), skin.Darker(0.1f));
        });
        p.Fill("M-70-10C-90-80-50-130 0-130C50-130 90-80 70-10Q0 6-70-10Z", skin).With(Many(7, _ => Circle(d.Between(-50, 50), d.Between(-120, -70), d.Between(5, 9))), skin.Darker(0.2f))
            .Shade(0.16f).Shine(0.05f);
        p.Fill(Circle(0, -44, 44), Down(Cream.Mix(Lemon, 0.4f), Lemon.Mix(skin, 0.3f))).Lines(Many(3, i => Svg("M-30 0Q0 8 30 0").Moved(0, -60 + i * 16)), skin.Alpha(0.4f), 2).Shade(0.1f);
        p.Both(() =>
        {
            p.Fill(Circle(36, -128, 22), skin).Shade(0.2f);
            // The pupil is a flat bar, 24 wide and 6 high, centred on the eye at (36, -130).
            p.Fill(Circle(36, -130, 15), Gold.Exact).With(Box(24, -133, 24, 6, 3), Ink.Darker()).With(Circle(31, -136, 3), White.Exact);
        });
        p.Stroke("M-40-92Q0-70 40-92", Ink, 3.4f);
        p.PinkCheeks(0, -92, 8, 46);
    }
}
