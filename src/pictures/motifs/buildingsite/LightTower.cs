/*
 * Draws the trailer, mast and lamp heads in the ordinary picture, then lights the lamps in a
 * Finale block. The lamp grid is worked out twice, once for the housings and once for the white
 * glare, so both formulas must change together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A lighting tower on a trailer, its four lamps blazing in the finished picture.</summary>
internal sealed class LightTower : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Crew.Plant, Crew.Safety, White, Green);
        p.Shadow(90);
        p.Stroke(Line(-60, -30, -110, -20), Slate, 5);
        p.Fill(Box(-70, -70, 130, 46, 6), paint).With(Box(-70, -70, 130, 8), paint.Lighter(0.3f)).Lines(Many(5, i => Line(-50 + i * 10, -60, -50 + i * 10, -36)), paint.Darker(0.3f), 2).Shade(0.2f);
        p.Fill(Circle(-20, -20, 20), Ink).With(Circle(-20, -20, 9), Steel);
        p.Stroke(Line(20, -70, 20, -290), Steel, 8).Lines(Line(18, -70, 18, -290), Steel.Lighter(0.4f), 2);
        p.Fill(Box(-30, -316, 100, 10, 3), Slate);
        for (var i = 0; i < 4; i++)
        {
            // Remainder gives the column and whole division the row: lamp 3 sits at (24, -314),
            // and its lens, 4 further in, matches the glare box at (28, -310).
            var (x, y) = (-26 + i % 2 * 50, -350 + i / 2 * 36);
            p.Fill(Box(x, y, 42, 30, 4), Slate.Darker(0.1f)).With(Box(x + 4, y + 4, 34, 22, 3), Cream.Exact.Mix(Lamplight, 0.5f));
        }

        using (p.Finale(Movement.Pulse))
        {
            p.Glow(20, -322, 120, Lamplight, 0.7f);
            p.Fill(Many(4, i => Box(-22 + i % 2 * 50, -346 + i / 2 * 36, 34, 22, 3)), White.Exact);
        }
    }
}
