/*
 * Draws the waiter in three parts: feet, body and jacket; then the head; then flippers, tray and
 * tea. The tea things share the last part with the flippers, so they stay with the raised one that
 * carries them. Both dice picks happen at the start, the tie before the cup.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A penguin waiter in a white jacket and bow tie, a silver tray of tea held high on one flipper.</summary>
internal sealed class PenguinWaiter : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (tie, cup) = (d.Pick(Red, Teal, Navy), d.Pick(HomeDetails.Glazes));
        p.Shadow(70);
        p.Fill(Oval(-26, -6, 26, 9) | Oval(26, -6, 26, 9), Orange).Shade(0.2f);
        p.Fill("M-48-40Q-70-150-40-232Q0-266 40-232Q70-150 48-40Q0-10-48-40Z", Ink)
            .With("M-30-52Q-44-150-22-206Q0-220 22-206Q44-150 30-52Q0-34-30-52Z", White).Shade(0.18f);
        // The jacket covers most of the white belly, so the shirt front is painted again over it
        // as a triangle.
        p.Fill("M-50-190Q-60-120-44-60Q0-40 44-60Q60-120 50-190Q20-176 0-176Q-20-176-50-190Z", Cream)
            .With(Poly(-18, -190, 18, -190, 0, -130), White).With(Many(3, i => Circle(0, -120 + i * 22, 4)), Gold)
            .Lines(Line(-40, -80, 40, -80), Steel.Alpha(0.5f), 2).Shade(0.2f);
        // The bow's two triangles meet at (0, -186), and the knot is centred there to cover the
        // join.
        p.Fill(Poly(-22, -196, 0, -186, -22, -176) | Poly(22, -196, 0, -186, 22, -176), tie).With(Circle(0, -186, 5), tie.Darker(0.2f));
        p.Part();
        p.Fill(Oval(0, -246, 38, 36), Ink).With(Oval(-14, -244, 11, 13) | Oval(14, -244, 11, 13), White).Shade(0.12f).Shine(0.05f);
        p.Fill("M-4-238L34-226L-4-220Z", Orange).Shade(0.2f);
        p.Eye(-12, -250, 4);
        p.Eye(14, -250, 4);
        p.Part();
        p.Fill("M-46-180Q-74-150-70-104Q-60-100-56-110Q-58-146-36-170Z", Ink).Shade(0.2f);
        p.Fill("M44-184Q76-200 86-246Q78-256 70-248Q64-214 40-200Z", Ink).Shade(0.2f);
        // Painted after the raised flipper, the tray at (80, -254) covers its tip. Cup, handle and
        // biscuit box have fixed coordinates of their own and must be moved along with the tray.
        p.Fill(Oval(80, -254, 66, 9), Steel.Lighter(0.2f)).With(Oval(80, -257, 60, 5), White.Alpha(0.5f)).Shine(0.4f);
        p.Fill("M52-300Q50-262 70-260H90Q110-262 108-300Z", cup).With(Box(52, -290, 56, 6), White.Alpha(0.7f)).Model();
        p.Stroke("M108-292Q124-290 118-276Q114-268 104-270", cup, 5);
        p.Fill(Box(118, -276, 28, 20, 4), Cream.Mix(cup, 0.2f)).Model();
        // The steam starts 4 above the cup's rim at -300, over the middle of a cup that spans x =
        // 52 to 108.
        p.Vapour(80, -304, 0.5f);
    }
}
