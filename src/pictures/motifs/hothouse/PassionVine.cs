/*
 * Grows leaves up a wire hoop, sets five flowers over them and finishes with the pot, which covers
 * the feet of the wire.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A passionflower climbing a hoop of wire, its crowned flowers open.</summary>
internal sealed class PassionVine : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, petal) = (p.Dice, p.Dice.Pick(Violet.Lighter(0.2f), Cream.Mix(Violet, 0.2f), Red.Lighter(0.1f)));
        p.Shadow(60);
        p.Stroke("M-60 0V-180A60 60 0 0 1 60-180V0", Steel.Darker(0.3f), 5);
        // Leaves 0 to 10 climb the left leg and the rest the right, from y -20 to -190. Eight more
        // follow the arch, highest in the middle at -216.5.
        p.Fill(Many(22, i => Leaf(0, 0, d.Near(0, 6), -28, 16).Turned(d.Between(0, 360)).Moved(i < 11 ? -60 + d.Near(0, 8) : 60 + d.Near(0, 8), -20 - (i % 11) * 17)) | Many(8, i => Leaf(0, 0, 0, -26, 15).Turned(i * 45).Moved(d.Near(-48 + i * 14, 4), -220 - Math.Abs(i - 3.5f) * -7)), Green.Darker(0.1f)).Shade(0.1f);
        foreach (var (x, y) in new[] { (-60, -120), (60, -80), (-30, -232), (50, -200), (-64, -40) })
        {
            p.Fill(Many(10, i => Leaf(x, y, x, y - 26, 9).Turned(i * 36, x, y)), petal).Shade(0.05f);
            // The 24 filaments stand 15 degrees apart, closing the full circle.
            p.Fill(Many(24, i => Line(x, y, x, y - 18).Turned(i * 15, x, y)).Thick(1.6f), Violet.Darker(0.3f));
            p.Fill(Circle(x, y, 6), Lime).With(Circle(x, y, 2.6f), Gold);
        }

        p.Fill("M-90-30H90L76 0H-76Z", HomeDetails.Terracotta).Round();
    }
}
