/*
 * Draws threads, rim lobes, bell and lights under one tilt, which the glow shares. The bell is
 * painted over the tops of the threads and lobes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A deep red jelly, flat as a crown, with a ring of blue light that wheels round its rim.</summary>
internal sealed class CrownJelly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bell = d.Pick<Colour>(0xC8304A, 0xD24A6A, 0xB0306A).Exact;
        using var tilt = p.At(0, 0, d.Near(0, 18));
        p.Stroke(Many(12, i => Curve(-84 + i * 15, 0, -86 + i * 15.4f + d.Near(0, 8), 40, -90 + i * 16 + d.Near(0, 14), d.Between(70, 110))), bell.Lighter(0.45f).Alpha(0.8f), 2.5f);
        p.Fill(Many(8, i => Oval(-70 + i * 20, 4, 7, 12)), bell.Darker(0.2f));
        // The rays take steps of a sixteenth of a turn round a flattened ring, 88 by 30. The
        // outline below repeats just the dome's curve and leaves the scalloped hem bare.
        p.Fill("M-96 0C-96-40-60-70 0-70C60-70 96-40 96 0Q72 10 48 4Q24 12 0 4Q-24 12-48 4Q-72 10-96 0Z", Down(bell.Lighter(0.25f), bell))
            .With(Oval(0, -34, 46, 22), bell.Darker(0.35f)).With(Many(16, i => Leaf(0, -34, MathF.Cos(i * 0.3927f) * 88, -34 + MathF.Sin(i * 0.3927f) * 30, 4)), bell.Lighter(0.3f).Alpha(0.45f))
            .Lines("M-96 0C-96-40-60-70 0-70C60-70 96-40 96 0", bell.Lighter(0.5f), 4);
        // The lights follow a shallow arch: y is -8 at i = 0, about -14 at i = 4, and about -8
        // again at i = 9.
        p.Fill(Many(10, i => Circle(-82 + i * 18.2f, -10 + (i is 0 or 9 ? 2 : 0) - MathF.Sin(i * 0.35f) * 4, 5)), Abyss.GlowBlue);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -10, 140, Abyss.GlowBlue, 0.45f);
        }
    }
}
