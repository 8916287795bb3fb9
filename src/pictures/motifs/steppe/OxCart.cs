/*
 * Paints the cart from back to front in fixed coordinates, with the ground at y 0 and up negative;
 * the wheel comes last so that it overlaps the bed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden cart on two big spoked wheels, loaded with felt, poles and a painted chest.</summary>
internal sealed class OxCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        p.Stroke(Line(60, -80, 150, -60), Bark, 10);
        p.Fill(Box(-110, -150, 80, 40, 16) | Box(-40, -156, 70, 46, 16), SteppeKit.Felt.Darker(0.1f)).Lines(Line(-120, -130, 40, -130), Bark, 4).Round();
        p.Fill(Box(-10, -180, 60, 70, 6), d.Pick(SteppeKit.Crimson, SteppeKit.Lapis, Orange)).With(Box(-2, -170, 44, 50, 4), Gold).Lines(Circle(20, -145, 12), SteppeKit.Crimson, 3).Shade(0.12f);
        p.Fill(Line(-120, -170, 80, -196).Thick(7) | Line(-116, -184, 70, -216).Thick(7), Wood);
        p.Fill(Box(-130, -110, 200, 24, 4), Wood).Lines(Many(5, i => Line(-120 + i * 44, -110, -120 + i * 44, -86)), Bark, 3).Shade(0.14f);
        // The centre lies one radius above y 0, so the rim rests on the ground, and subtracting
        // the 46 circle leaves a rim 10 thick.
        var wheel = Circle(-40, -56, 56) - Circle(-40, -56, 46);
        // The spokes, 45 degrees apart, run to radius 48, 2 past the rim's inner edge, so they
        // join it without a gap.
        p.Fill(wheel | Many(8, i => Line(-40, -56, Polar(-40, -56, 48, i * 45)[0], Polar(-40, -56, 48, i * 45)[1]).Thick(7)) | Circle(-40, -56, 12), Bark).Shade(0.12f);
    }
}
