/*
 * Fills the whole shell in the top colour and then lays the body colour over its lower part, which
 * gives the two tones from one outline. Sill and wheels are painted last, over the shell's lower
 * edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The motor coach that brings passengers out to the field, two-toned, with luggage on its roof rack.</summary>
internal sealed class AirfieldCoach : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, top) = d.Pick((Red, Cream), (Teal, Cream), (Navy, Gold), (Green, Cream), (Coral, White));
        p.Shadow(200);
        p.Fill("M-200-40V-160Q-200-180-180-180H150Q180-180 190-150L210-90Q214-70 214-50V-40Z", top).With(Box(-210, -110, 430, 70), body)
            .With(Many(6, i => Box(-184 + i * 56, -166, 44, 44, 6)), Down(Navy, Azure)).With(Svg("M160-166H176L196-118H160Z"), Down(Navy, Azure)).Shade(0.2f).Shine(0.1f);
        // The cases reach down to -176, just past the roofline at -180, so they leave no gap above
        // the roof.
        p.Fill(Box(-170, -200, 120, 24, 4) | Box(-30, -196, 70, 20, 4), d.Pick(Bark, Wood, Brick)).Shade(0.2f);
        p.Stroke("M-190-180V-190H120V-180", Slate, 4);
        p.Fill(Box(-214, -46, 436, 14, 4), Ink.Lighter(0.1f));
        p.Fill(Circle(208, -70, 8), Lamplight);
        Aviators.Wheel(p, -130, -24, 26, Steel);
        Aviators.Wheel(p, 130, -24, 26, Steel);
    }
}
