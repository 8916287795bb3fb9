/*
 * Paints two like cars in one loop, 200 wide and starting at -210 and 10, then adds once what
 * belongs to the whole train: coupling, nose, roof gear and headlamp.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two cars of an elevated train rattling along the line, their windows full of riders and a headlamp lit.</summary>
internal sealed class ElTrain : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var (d, (body, stripe, _)) = (p.Dice, p.Paints());
        foreach (var x in new[] { -210f, 10f })
        {
            // The remainder picks the wheel within a pair and whole-number division picks the
            // pair, giving hubs at 40, 70, 150 and 180 to match the wheels.
            p.Fill(Many(Circle(x + 40, -6, 12), Circle(x + 70, -6, 12), Circle(x + 150, -6, 12), Circle(x + 180, -6, 12)), Ink).With(Many(4, i => Circle(x + 40 + i % 2 * 30 + i / 2 * 110, -6, 5)), Steel);
            p.Fill(Box(x, -96, 200, 84, 14), body).With(Box(x, -40, 200, 12), stripe)
                .With(Many(5, i => Box(x + 14 + i * 37, -84, 28, 30, 5)), Azure.Lighter(0.3f)).Shade(0.16f).Shine(0.06f);
            // Riders in a car share one rolled tone. The door painted next covers the middle one,
            // at x + 102.
            p.Fill(Many(5, i => Circle(x + 28 + i * 37, -66, 7)), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C));
            p.Fill(Box(x + 84, -84, 30, 70, 4), body.Darker(0.2f)).Lines(Line(x + 99, -84, x + 99, -14), Ink.Alpha(0.5f), 2);
        }

        // Bridges the gap from -10 to 10 with 2 to spare at both ends.
        p.Fill(Box(-12, -70, 24, 40), Slate);
        p.Fill(Svg("M210-96Q236-96 240-60V-12H210Z"), body.Darker(0.1f)).With(Box(218, -84, 16, 24, 4), Azure.Lighter(0.3f)).Shade();
        p.Stroke(Line(-180, -96, -170, -120, -150, -120), Slate, 3);
        using (p.Finale())
        {
            p.Glow(236, -36, 40, Lamplight);
            p.Fill(Circle(234, -36, 7), Lamplight);
        }
    }
}
