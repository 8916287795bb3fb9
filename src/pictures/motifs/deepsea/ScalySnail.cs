/*
 * Lays a scaled foot on the floor, adds the feelers, then sets a round shell on top and the eyes
 * last. Shell and foot colours are picked as a pair.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A snail of the vents whose foot is shod in overlapping iron scales, its shell dark and burnished.</summary>
internal sealed class ScalySnail : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, foot) = d.Pick<(Colour, Colour)>((0x4A4C66, 0x8A7A6A), (0x5A4A40, 0x9A8A80), (0x3E4A5A, 0xA08A70));
        p.Shadow(90);
        var sole = Svg("M-90 0C-90-20-60-30 0-30C50-30 90-26 96-8Q96 0 86 0Z");
        // Even scales run from y -4 to -24 and odd ones from -14 to -18, so the sixteen interleave
        // along the foot.
        p.Fill(sole, foot).With(Many(16, i => Leaf(-80 + i * 11, -4 - i % 2 * 10, -70 + i * 11, -24 + i % 2 * 6, 5)), foot.Darker(0.35f)).Shade(0.2f);
        p.Stroke("M84-16L110-40M78-20L96-48", foot.Darker(0.2f), 4);
        var coil = Circle(-10, -70, 56);
        // The shell reaches down to y -14, past the foot's top at -30, so it must follow the foot
        // to look seated.
        p.Fill(coil, Down(shell.Lighter(0.4f), shell, shell.Darker(0.3f)))
            .Lines(Curve(-10, -70, 10, -80, 10, -100, -14, -110, -44, -90, -46, -50, -10, -30, 30, -46), shell.Lighter(0.55f), 5).Model();
        p.Fill(Circle(100, -42, 4) | Circle(94, -50, 3.4f), Ink.Darker());
    }
}
