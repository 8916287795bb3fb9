/*
 * Works from the far side to the near one: darker back posts and rails, the open gate, then the
 * front posts and the lighter front rails across them, and last the rope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The trial's pen of four wooden hurdles with its gate swung open on a rope.</summary>
internal sealed class SheepPen : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.2f));
        p.Shadow(150);
        p.Fill(Many(3, i => Box(-150 + i * 150, -90, 10, 96, 3)) | Many(3, i => Box(-150, -80 + i * 28, 160, 9, 3)) | Many(3, i => Box(0, -80 + i * 28, 150, 9, 3)), wood.Darker(0.2f)).Shade(0.1f);
        // The panel has zero alpha, so the gate shows as rails and a top bar. Rail i sits 28 below
        // the one before and drops 30 from hinge to free end.
        p.Fill(Poly(150, -90, 210, -60, 210, 20, 150, 4), White.Alpha(0)).With(Many(3, i => Poly(150, -80 + i * 28, 220, -50 + i * 28, 220, -40 + i * 28, 150, -70 + i * 28)), wood).Lines(Line(150, -90, 220, -60), wood, 6);
        p.Fill(Many(4, i => Box(-170 + i * 110, -110, 14, 130, 4)), wood.Darker(0.35f)).Round();
        p.Fill(Many(3, i => Box(-170, -96 + i * 32, 360, 12, 4)), wood).Shade(0.16f);
        p.Stroke(Curve(220, -60, 250, -40, 244, -10), Straw, 3);
    }
}
