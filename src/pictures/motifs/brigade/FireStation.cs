/*
 * Draws a station whose width follows the number of bays, centred on x 0, with a tower of fixed
 * size at its right end. The front and gable come first, then a loop adds each bay's opening,
 * doors and upper windows, and the tower is laid over the right edge after Part. Brick and trim
 * are picked once and shared by both parts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The town's brick fire station: three tall bays with their red doors folded open, rooms above and a hose tower with a bell.</summary>
internal sealed class FireStation(int bays = 3) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brick = d.Pick(BrigadeKit.Brickwork, BrigadeKit.Brickwork.Lighter(0.08f), Brick.Darker(0.05f));
        var trim = d.Pick(Cream, Straw.Lighter(0.3f));
        // Each bay takes 170 units, so three bays give a width of 510 running from -255 to 255.
        // The float literal also keeps the halving below from being integer division.
        var w = bays * 170f;
        var (left, right) = (-w / 2, w / 2);
        p.Shadow(w * 0.6f);
        var front = Box(left, -420, w, 420);
        p.Fill(front, Down(brick.Lighter(0.05f), brick.Darker(0.1f)))
            .Lines(Many(20, i => Line(left, -400 + i * 20, right, -400 + i * 20)), brick.Darker(0.25f).Alpha(0.35f), 1.5f)
            .With(Box(left, -240, w, 16), trim).Shade(0.12f);
        // The peak stays at (0, -500) whatever the width, so more bays make a flatter gable.
        p.Fill(Poly(left - 20, -420, 0, -500, right + 20, -420), brick.Darker(0.05f)).With(Circle(0, -448, 22), trim).Shade(0.2f);
        p.Fill(Box(left - 24, -432, w + 48, 16, 4), trim).Shade();
        for (var i = 0; i < bays; i++)
        {
            // A 140-wide opening in a 170 slot leaves 15 on each side; with three bays the
            // openings start at -240, -70 and 100.
            var x = left + 15 + i * 170;
            p.Fill(Arch(x, -226, 140, 226), Down(Ink.Lighter(0.1f), Ink.Lighter(0.25f))).With(Box(x, -40, 140, 40), Slate.Darker(0.2f)).Cast(Box(x, -226, 140, 30), 0.3f);
            p.Stroke(Arch(x, -226, 140, 226), trim, 8);
            // Each folded leaf is 22 wide and straddles an edge of the opening. The hinge lines
            // step by 130, the distance from the left leaf at x - 6 to the right one at x + 124.
            p.Fill(Box(x - 6, -200, 22, 200) | Box(x + 124, -200, 22, 200), BrigadeKit.Engine).Lines(Many(2, k => Line(x - 6 + k * 130, -110, x + 16 + k * 130, -110)), BrigadeKit.Engine.Darker(0.3f), 2).Shade(0.2f);
            p.Window(Box(x + 20, -380, 40, 70), trim);
            p.Window(Box(x + 80, -380, 40, 70), trim);
        }

        p.Part();
        // The tower starts 20 inside the front's right edge, covering the end of the gable and
        // most of the cornice's overhang there.
        var tx = right - 20;
        p.Fill(Box(tx, -640, 110, 640), Down(brick.Lighter(0.08f), brick.Darker(0.08f))).Lines(Many(32, i => Line(tx, -620 + i * 20, tx + 110, -620 + i * 20)), brick.Darker(0.25f).Alpha(0.35f), 1.5f).Round(0.25f);
        p.Fill(Box(tx - 12, -650, 134, 18, 4), trim).Shade();
        p.Fill(Arch(tx + 22, -730, 66, 80), Ink.Lighter(0.2f));
        p.Stroke(Arch(tx + 22, -730, 66, 80), trim, 8);
        // tx + 55 is the middle of the 110-wide tower, shared by the bell, its arch, the roof peak
        // and the halo.
        p.Fill(Svg("M-20 0Q-18-34 0-36Q18-34 20 0Z").Moved(tx + 55, -670), BrigadeKit.Brass).Shine(0.15f, 0.6f);
        p.Fill(Poly(tx - 16, -728, tx + 55, -800, tx + 126, -728), BrigadeKit.Engine.Darker(0.1f)).Shade(0.2f);
        p.Window(Arch(tx + 35, -560, 40, 80), trim);
        p.Window(Arch(tx + 35, -360, 40, 80), trim);
        p.Fill(Arch(tx + 25, -140, 60, 140), BrigadeKit.Engine.Darker(0.1f)).With(Circle(tx + 72, -70, 4), BrigadeKit.Brass).Shade();
        p.Halo(tx + 55, -670, 60);
    }
}
