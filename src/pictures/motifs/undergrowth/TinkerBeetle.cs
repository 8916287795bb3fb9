/*
 * Builds the upright beetle from the feet to the head, each layer covering the joints of the one
 * before: legs and boots, shell, apron with its tools, arms, hammer and finally the head. The
 * hammer and the head each get their own frame with a small random turn, so they vary without
 * disturbing the rest.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beetle smith standing up on her back legs in a leather apron, goggles up and a hammer raised.</summary>
internal sealed class TinkerBeetle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, apron) = (d.Pick<Colour>(0x3A7ABF, 0x3FA66A, 0x8A3E32, 0x6A5ABF), d.Pick(Wood, Bark.Lighter(0.2f), Straw.Mix(Wood, 0.5f)));
        var leg = BugTouches.Chitin;
        p.Shadow(90);
        p.Fill(BugTouches.BugLeg(-30, -90, -46, -40, -60, 0, 14) | BugTouches.BugLeg(30, -90, 40, -40, 56, 0, 14), leg);
        p.Fill(Box(-76, -14, 40, 14, 6) | Box(40, -14, 40, 14, 6), leg);
        p.Fill(Svg("M-70-100C-90-200-40-300 0-300C40-300 90-200 70-100Q0-60-70-100Z"), Down(shell.Lighter(0.2f), shell, shell.Darker(0.2f)))
            .Lines(Line(-4, -300, -6, -90), shell.Darker(0.35f), 4).Shade(0.16f).Shine(0.12f, 0.5f);
        p.Fill(Svg("M-50-230H50L60-80Q0-64-60-80Z"), apron).With(Box(-30, -170, 60, 34, 6), apron.Darker(0.15f)).Lines(Line(-50, -230, -40, -270) | Line(50, -230, 40, -270), apron.Darker(0.2f), 6).Shade(0.2f);
        p.Fill(Box(-22, -168, 8, 30, 2) | Box(0, -172, 6, 34, 2), Steel);
        p.Fill(BugTouches.BugLeg(-50, -240, -90, -200, -70, -160, 12), leg);
        // The fist sits exactly where the arm above ends, at (-70, -160); move them together.
        p.Fill(Circle(-70, -160, 10), leg);
        p.Fill(BugTouches.BugLeg(50, -240, 100, -250, 110, -300, 12), leg);
        // The hammer's origin is the end of the raised arm, (110, -300), so it swings about the
        // hand. The block closes before the head is drawn, which keeps the hammer's turn away from
        // it.
        using (p.At(110, -300, d.Near(-30, 10)))
        {
            p.Fill(Box(-5, -70, 10, 90, 3), Wood).Round();
            p.Fill(Box(-30, -90, 60, 28, 6), Steel.Darker(0.1f)).Model();
        }

        using var head = p.At(0, -320, d.Near(0, 6));
        p.Feelers(10, -34, 60, leg, 4, 0);
        p.Fill(Oval(0, 0, 44, 38), leg.Lighter(0.1f)).Model();
        p.Fill(Box(-44, -30, 88, 12, 5), Bark).With(Circle(-18, -24, 14) | Circle(18, -24, 14), Azure.Lighter(0.3f)).Shine(0.2f);
        // The rims repeat the two lens circles of the line above, so both must be moved together.
        p.Stroke(Circle(-18, -24, 14) | Circle(18, -24, 14), Gold.Darker(0.1f), 4);
        p.BugEye(-16, 2, 12);
        p.BugEye(16, 2, 12);
        p.Smile(0, 20, 20, Cream);
    }
}
