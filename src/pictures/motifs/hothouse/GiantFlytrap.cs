/*
 * Draws six traps on stems, then a band of foliage across the stem roots, then the pot. Each trap
 * is drawn about its own origin and placed by position, turn and scale, so one set of outlines
 * serves them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A prize flytrap in a broad pot, its toothed traps gaping red.</summary>
internal sealed class GiantFlytrap : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, green) = (p.Dice, p.Dice.Pick(Lime, Green.Lighter(0.1f)));
        p.Shadow(70);
        foreach (var (x, y, turn, scale) in new[] { (-62, -150, -38, 0.8f), (64, -160, 36, 0.85f), (-24, -206, -12, 0.95f), (34, -220, 14, 1f), (-86, -98, -64, 0.6f), (90, -104, 62, 0.6f) })
        {
            // The stem is drawn before the trap's placement, in the pot's coordinates, and ends 20
            // * scale below the trap's centre.
            p.Stroke(Curve(0, -70, x * 0.5f, (y - 70) * 0.55f, x, y + 20 * scale), green.Darker(0.2f), 9 * scale);
            using var trap = p.At(x, y, d.Near(turn, 6), scale);
            // Nine teeth fan from -80 to 80 degrees; the second set is flipped for the lower jaw.
            // The jaws drawn next hide their roots.
            p.Fill(Many(9, i => Poly(-3, 0, 0, -16, 3, 0).Turned(i * 20 - 80, 0, 30).Moved(0, -30)) | Many(9, i => Poly(-3, 0, 0, -16, 3, 0).Turned(i * 20 - 80, 0, 30).Moved(0, -30).Scaled(1, -1).Moved(0, 2)), Cream.Mix(Lime, 0.3f));
            p.Fill("M-34 0C-34-30 34-30 34 0Q0-10-34 0Z", Down(green.Lighter(0.2f), green)).With("M-26-2C-24-20 24-20 26-2Q0-8-26-2Z", Red.Mix(Coral, 0.3f)).Shade(0.1f);
            p.Fill("M-34 6C-30 34 30 34 34 6Q0 16-34 6Z", Down(green, green.Darker(0.15f))).With("M-26 8C-22 24 22 24 26 8Q0 14-26 8Z", Red.Darker(0.1f)).Shade(0.1f);
        }

        p.Fill(Puff(0, -76, 80, 16, 9, d), Forest.Mix(Mint, 0.2f));
        p.Fill("M-90-80H90L72 0H-72Z", d.Pick(HomeDetails.Glazes)).Glazed(d, -40).With(Box(-96, -92, 192, 20, 6), Cream.Alpha(0.35f)).Round();
    }
}
