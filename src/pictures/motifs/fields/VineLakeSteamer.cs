/*
 * Stacks the steamer from the hull upwards: portholes, cabin, awning, funnel with smoke, paddle
 * box and pennant, ending with the waterline. One picked colour serves hull, funnel and paddle
 * box. Positions are fixed, so a part that moves must take its trimmings with it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white lake steamer with paddle boxes, a striped funnel and an awning over its deck, flying a pennant.</summary>
internal sealed class VineLakeSteamer : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (band, awning) = (d.Pick(Red, Navy, Teal, Gold.Darker(0.1f)), d.Pick(Coral, Teal, Gold, Red));
        p.Fill("M-240-70H250L220 0H-210Z", band).With(Box(-240, -70, 490, 26), White).With(Box(-240, -40, 490, 8), Gold).Lines("M-214-14H224", Ink.Alpha(0.3f), 3).Shade(0.1f);
        p.Fill(Many(9, i => Circle(-180 + i * 44, -54, 7)), Ink.Lighter(0.2f));
        p.Fill(Box(-170, -130, 310, 62, 4), White).With(Many(6, i => Box(-150 + i * 50, -118, 30, 30, 4)), Navy.Lighter(0.3f)).Shade(0.1f);
        // Six white stripes, one every 60; the lower edge of each is shifted 10 to the right, so
        // they slant.
        p.Fill("M-190-140H170L160-160H-180Z", awning).With(Many(6, i => Poly(-180 + i * 60, -160, -150 + i * 60, -160, -140 + i * 60, -140, -170 + i * 60, -140)), White).Shade(0.12f);
        p.Fill(Box(10, -240, 36, 100, 4), band).With(Box(10, -230, 36, 14), Ink).Round();
        // x 28 is the middle of the funnel, and -246 is just above its top at -240.
        p.ChimneySmoke(28, -246);
        // Five spokes fan from (-15, -50), the middle of the arch's base, to x -59 through 29.
        p.Fill(Arch(-60, -110, 90, 60).Scaled(1, 1), band.Darker(0.1f)).Lines(Many(5, i => Line(-15, -50, -15 + (i - 2) * 22, -100)), White, 3);
        p.Stroke("M-120-160V-250M-120-250L-80-236L-120-226", Ink, 4);
        p.Fill("M-120-250L-70-238L-120-226Z", d.Pick(Red, Gold, Azure));
        p.Waterline(250);
    }
}
