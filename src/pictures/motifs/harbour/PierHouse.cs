/*
 * Draws a small gabled office from the walls up, then adds the clock, flagpole and fascia over the
 * finished roof. Boards, roof and trim each take one colour for the whole building, and the flag
 * shares the trim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The little timber office at the end of the pier, with a clock in its gable and flags on its roof.</summary>
internal sealed class PierHouse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boards, roof, trim) = (d.Pick(Cream, Mint.Lighter(0.3f), Lemon.Lighter(0.4f), Azure.Lighter(0.5f)), d.Pick(Teal, Red, Navy, Green), d.Pick(Coral, Teal, Blue, Red));
        p.Shadow(110);
        // Board lines sit 16 apart from y -140 to -12, so the last one meets the top of the
        // skirting band.
        p.Fill(Box(-96, -150, 192, 150), boards).Lines(Many(9, i => Line(-96, -140 + i * 16, 96, -140 + i * 16)), boards.Darker(0.12f), 1.6f)
            .With(Box(-96, -12, 192, 12), trim.Darker(0.2f)).Shade(0.12f);
        p.Window(Arch(-80, -118, 38, 60), trim);
        p.Window(Arch(42, -118, 38, 60), trim);
        p.Fill(Arch(-22, -106, 44, 96), trim.Darker(0.15f)).With(Circle(12, -56, 3), Gold).Shade(0.16f);
        p.Fill(Poly(-116, -146, 0, -236, 116, -146), roof).With(Poly(-90, -150, 0, -220, 90, -150), roof.Darker(0.15f)).Lines(Line(-118, -145, 0, -237, 118, -145), roof.Lighter(0.3f), 6).Shade(0.14f);
        // Face and hands share the centre (0, -184); moving the clock means changing the path of
        // the hands as well.
        p.Fill(Circle(0, -184, 20), White).Lines(Circle(0, -184, 20), Ink, 3);
        p.Stroke("M0-184V-198M0-184L10-180", Ink, 2.4f);
        p.Stroke("M0-236V-290", Ink, 3);
        p.Fill(Poly(0, -290, 34, -282, 0, -272), trim);
        // Coming last, this board from -150 to -136 covers the middle of the roof's lower edge at
        // -146.
        p.Fill(Box(-70, -150, 140, 14, 3), trim).Shade(0.2f);
    }
}
