/*
 * Paints the dimples on the water first, then the legs and body above them, with one picked body
 * colour setting the leg tones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A pond skater standing on the water on long thin legs, each foot dimpling the surface.</summary>
internal sealed class WaterStrider : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var body = d.Pick(Bark.Lighter(0.1f), Slate, Plum.Mix(Slate, 0.4f));
        // The dimples fall at x -130, -10 and 110, the same places where the three leg curves
        // below end, so feet and dimples must be moved together.
        p.Fill(Many(3, i => Oval(-130 + i * 120, 0, 26, 6)), White.Alpha(0.6f));
        p.Stroke(Curve(-10, -40, -70, -70, -130, -2) | Curve(20, -40, 50, -60, 110, -2) | Curve(0, -40, -10, -50, -10, -2), body.Darker(0.2f), 5);
        p.Fill(Oval(-10, -44, 70, 14), body).Lines(Line(-70, -48, 50, -48), body.Lighter(0.3f), 3).Model();
        p.Stroke(Curve(50, -46, 80, -60, 90, -40), body.Darker(0.2f), 5);
        p.BugEye(58, -50, 8);
        p.Feelers(60, -56, 30, body.Darker(0.2f), 3, 70);
    }
}
