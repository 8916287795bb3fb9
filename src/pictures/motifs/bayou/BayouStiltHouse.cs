/*
 * Draws the house from the stilts up: legs and braces, deck, wall, porch, roofs, chimney and
 * steps, with smoke as a separate drifting layer at the end. The camp flag changes the same house
 * in two places, greying the boards at the start and adding a glow and hanging leaves near the
 * end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A swamp house up on cypress stilts: tin roof, screened porch, steps down to the water, a lamp in the window.</summary>
internal sealed class BayouStiltHouse(bool camp = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (boards, trim, roof) = (d.Pick(Teal.Lighter(0.3f), Gold.Lighter(0.2f), Coral.Lighter(0.2f), Azure.Lighter(0.2f), Wood.Lighter(0.2f)), d.Pick(White, Cream, Red.Lighter(0.2f)), d.Pick(BayouKit.Tin, BayouKit.Rust, Red.Darker(0.1f)));
        if (camp)
        {
            // Only the boards are replaced; trim and roof keep the colours picked above.
            boards = Wood.Mix(Slate, d.Between(0.2f, 0.4f));
        }

        var legs = Many(6, i => Box(-180 + i * 70, -120, 14, 126, 4));
        p.Fill(legs, BayouKit.CypressBark.Darker(0.1f)).Round();
        p.Stroke(BayouKit.Seg(-180, -20, -40, -110) | BayouKit.Seg(-40, -20, 100, -110) | BayouKit.Seg(100, -20, 180, -80), BayouKit.CypressBark, 6);
        p.Fill(Box(-200, -130, 400, 16, 4), Wood.Darker(0.1f)).Shade(0.2f);
        var wall = Box(-170, -300, 240, 172);
        p.Fill(wall, boards).Lines(Many(11, i => Line(-170, -290 + i * 16, 70, -290 + i * 16)), boards.Darker(0.2f), 2).Shade(0.2f);
        p.Window(Box(-140, -260, 60, 70, 4), trim);
        p.Fill(Box(-40, -250, 56, 120, 4), boards.Darker(0.3f)).With(Circle(4, -190, 4), Gold).Shade(0.2f);
        // Four uprights 40 apart start at the wall's right edge, x = 70, and end at the porch's
        // edge, x = 190.
        p.Fill(Box(70, -250, 120, 122), Ink.Lighter(0.3f).Alpha(0.5f)).Lines(Many(4, i => BayouKit.Seg(70 + i * 40, -250, 70 + i * 40, -130)) | BayouKit.Seg(70, -170, 190, -170), trim, 5);
        p.Fill(Box(70, -260, 130, 12, 3), trim);
        var top = Poly(-200, -290, -40, -390, 90, -300);
        p.Fill(top, roof).Lines(Many(9, i => Line(-180 + i * 30, -294, -60 + i * 16, -376)), roof.Darker(0.2f), 3).Shade(0.3f);
        p.Fill(Poly(60, -250, 210, -250, 200, -276, 80, -290), roof.Darker(0.1f)).Shade(0.2f);
        // The line repeats the three roof points but stays open, so the trim follows the two
        // slopes and leaves the eave bare.
        p.Stroke(Line(-200, -290, -40, -390, 90, -300), trim, 8);
        p.Fill(Box(20, -380, 24, 60), Brick).Round();
        p.Stroke(BayouKit.Seg(190, -130, 240, 0) | BayouKit.Seg(210, -130, 260, 0), Wood.Darker(0.2f), 6);
        // Each tread moves 10 right and 26 down, the same slope as the rails, which go 50 across
        // in 130 down; change both together.
        p.Stroke(Many(5, i => Line(196 + i * 10, -104 + i * 26, 216 + i * 10, -104 + i * 26)), Wood, 5);
        if (camp)
        {
            p.Halo(140, -200, 90);
            p.Fill(Many(3, i => Leaf(-160 + i * 20, -120, -150 + i * 20, -60, 8)), Green.Mix(Steel, 0.4f));
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Puff(30, -420, 24, 20, 6, d) | Puff(44, -460, 30, 22, 6, d), White.Exact.Alpha(0.5f));
        }
    }
}
