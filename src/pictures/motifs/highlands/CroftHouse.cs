/*
 * Draws a house whose kind is tested in two separate places: 0 alone gets stone walls, and 2 alone
 * gets slate, dormers and tall chimneys. Any other number falls through both as whitewash under
 * thatch. Windows and door are shared, and the roof comes after the walls to cover their top edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low island house: 0 a stone blackhouse under roped thatch, 1 whitewashed under thatch, 2 whitewashed with a slate roof and dormers.</summary>
internal sealed class CroftHouse(int kind = 1) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var door = d.Pick(Red, Blue, Teal, Forest, Gold.Darker(0.1f));
        p.Shadow(150);
        var walls = kind == 0 ? d.Pick(0x8C8478, 0x7C7C88) : HighlandKit.Whitewash;
        p.Fill(Box(-150, -120, 32, 50) | Box(118, -120, 32, 50), kind == 0 ? walls.Darker(0.1f) : Slate.Lighter(0.2f)).Shade(0.1f);
        // The wall is held in a variable so that stones can be added for the blackhouse before the
        // shading is applied once over everything.
        var wall = p.Fill(Box(-140, -100, 280, 100, 8), walls);
        if (kind == 0)
        {
            // Whole-number division gives three rows of eight, with the middle row shifted by 16
            // like a bond: stone 9 is column 1 of row 1, at (-72, -54).
            wall.With(Many(24, i => Oval(-124 + i % 8 * 36 + (i / 8 % 2) * 16, -84 + i / 8 * 30, 16, 11)), walls.Darker(0.18f)).Lines(Many(3, i => Line(-140, -70 + i * 30, 140, -70 + i * 30)), walls.Darker(0.3f).Alpha(0.4f), 2);
        }

        wall.Shade(0.16f);
        p.Window(Box(-100, -76, 34, 30, 3), Forest);
        p.Window(Box(56, -76, 34, 30, 3), Forest);
        p.Fill(Box(-20, -78, 40, 78, 4), door).With(Circle(12, -38, 3), Gold).With(Box(-24, -82, 48, 6), walls.Darker(0.2f)).Shade(0.2f);
        if (kind == 2)
        {
            p.Fill(Poly(-150, -94, -110, -170, 110, -170, 150, -94), Slate.Darker(0.1f)).Lines(Many(4, i => Line(-140 + i * 10, -110 - i * 16, 140 - i * 10, -110 - i * 16)), Slate.Darker(0.35f), 2).Shade(0.2f);
            // Each dormer is drawn around its own centre line, after the slates so that it stands
            // out from them.
            foreach (var x in new[] { -70f, 70f })
            {
                p.Fill(Box(x - 24, -170, 48, 46) | Poly(x - 30, -166, x, -196, x + 30, -166), HighlandKit.Whitewash).With(Poly(x - 30, -166, x, -196, x + 30, -166), Slate.Darker(0.1f)).Shade(0.12f);
                p.Window(Box(x - 14, -160, 28, 28, 2), Forest);
            }

            p.Fill(Box(-130, -200, 28, 40) | Box(102, -200, 28, 40), HighlandKit.Whitewash.Darker(0.05f)).With(Box(-132, -204, 32, 8) | Box(100, -204, 32, 8), Slate).Shade(0.1f);
            // The smoke rises from the middle of the right-hand chimney, level with its cap.
            p.ChimneySmoke(116, -204);
        }
        else
        {
            var thatch = d.Pick(HighlandKit.Thatch, HighlandKit.Thatch.Darker(0.15f), 0x8A7A4A);
            // The ropes down and across are followed by nine stones along the eaves, spaced 31.5
            // apart from x -126 to 126.
            p.Fill(Svg("M-150-92Q-154-176-70-184H70Q154-176 150-92Q0-80-150-92Z"), thatch)
                .Lines(Many(7, i => Curve(-110 + i * 36, -182, -116 + i * 38, -130, -122 + i * 40, -90)), Bark.Alpha(0.7f), 3)
                .Lines(Many(2, i => Curve(-146, -120 - i * 30, 0, -128 - i * 30, 146, -120 - i * 30)), Bark.Alpha(0.7f), 3)
                .With(Many(9, i => Oval(-126 + i * 31.5f, -88, 9, 7)), Slate).Shade(0.2f).Shine(0.05f);
            // A blackhouse smokes from the middle of the ridge at y -184, a whitewashed house from
            // above its right-hand stack.
            p.ChimneySmoke(kind == 0 ? 0 : 130, kind == 0 ? -184 : -130);
        }
    }
}
