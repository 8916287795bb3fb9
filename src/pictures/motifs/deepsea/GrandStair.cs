/*
 * Stacks the scene from the top down: wall panel and clock, landing, eight steps, then the carpet
 * end. A loop over -1 and 1 builds the balustrade, newel post and lamp twice, mirrored about x 0,
 * and trailing growth is laid across the stairs at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The liner's grand staircase, curving down under a carved rail, with a clock on its landing.</summary>
internal sealed class GrandStair : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick<Colour>(0x8A5A3E, 0x7A5A4A, 0x9A6A48);
        p.Fill(Box(-40, -380, 160, 120, 8), wood.Darker(0.2f)).With(Box(-20, -362, 120, 84, 6), wood.Lighter(0.1f)).Shade(0.1f);
        p.Fill(Circle(40, -320, 30), Gold).With(Circle(40, -320, 24), Cream).Lines(Line(40, -320, 40, -338) | Line(40, -320, 52, -314), Ink, 3).Model();
        p.Fill(Box(-200, -260, 400, 30, 4), wood).Round();
        for (var i = 0; i < 8; i++)
        {
            // A step sits 29 below the last and loses 6 at both ends, so the eighth starts at x
            // -158, y -27 and is 316 wide.
            p.Fill(Box(-200 + i * 6, -230 + i * 29, 400 - i * 12, 29, 3), Down(wood.Lighter(0.2f), wood.Darker(0.15f))).With(Box(-200, -230 + i * 29, 400, 5), wood.Lighter(0.35f));
        }

        p.Fill(Box(-180, -6, 360, 8), Red.Darker(0.2f));
        foreach (var side in new[] { -1, 1 })
        {
            // The nine balusters drop by the same 29 as the steps and move in by 5, from 186 to
            // 146 off centre. The rail below runs to 146 as well, so these slopes must change
            // together.
            p.Fill(Many(9, i => Box(side * (186 - i * 5) - 4, -300 + i * 29, 8, 50, 3)), Gold.Darker(0.1f));
            p.Stroke(Line(side * 190, -300, side * 146, -20), wood.Darker(0.3f), 12);
            p.Fill(Box(side * 146 - 14, -60, 28, 60, 5) | Circle(side * 146, -70, 16), wood.Darker(0.2f)).Round();
            p.Fill(Circle(side * 146, -100, 14), Lamplight);
            using (p.Finale(Movement.Pulse))
            {
                // The glow shares its centre with the lamp globe, and a separate finale is opened
                // for either side.
                p.Glow(side * 146, -100, 50, Lamplight, 0.6f);
            }
        }

        p.Fill(Many(5, i => Curve(-150 + i * 70, -230 + i * 40, -160 + i * 70, -190 + i * 40, -146 + i * 70, -160 + i * 40).Thick(5)), Green.Mix(Teal, 0.4f).Alpha(0.9f));
    }
}
