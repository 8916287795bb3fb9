/*
 * Paints the roof and vents, then the wall with its name board, and then three identical bays from
 * left to right. The bays are placed by arithmetic from a shared step, and the closing glows
 * repeat the centres of the outer two, so a change to the spacing has to reach both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brick engine shed of three tall arched roads under a long roof with smoke vents, its name board over the doors.</summary>
internal sealed class EngineShed : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (brick, roof, doors) = d.Pick((Brick, Slate, Forest), (Brick.Darker(0.15f), Navy.Mix(Slate, 0.5f), Red), (Fittings.Terracotta, Slate.Darker(0.1f), Teal.Darker(0.2f)));
        p.Shadow(230);
        // Seams step 50 along the ridge but 60 along the eaves, so they fan out and the outer two
        // meet the roof's slanting ends.
        p.Fill(Poly(-240, -230, -200, -290, 200, -290, 240, -230), roof).With(Many(9, i => Line(-200 + i * 50, -290, -240 + i * 60, -230)), roof.Darker(0.15f)).Shade(0.2f);
        for (var i = 0; i < 3; i++)
        {
            p.Fill(Box(-130 + i * 110, -320, 40, 34) | Poly(-136 + i * 110, -320, -110 + i * 110, -338, -84 + i * 110, -320), roof.Darker(0.2f));
            p.Fill(Many(3, j => Box(-126 + i * 110 + j * 12, -314, 7, 22)), Ink.Alpha(0.6f));
        }

        p.Fill(Box(-236, -232, 472, 233), brick).With(Many(40, _ => Box(d.Between(-226, 210), d.Between(-220, -10), 18, 6, 1)), brick.Darker(0.14f).Alpha(0.6f))
            .With(Box(-236, -200, 472, 10), Fittings.Sandstone).Shade(0.12f);
        p.Fill(Box(-130, -228, 260, 26, 4), Cream).Lines(Box(-124, -222, 248, 14, 3), doors, 2.5f);
        // Seven plain blocks stand in for lettering on the board.
        p.Fill(Many(7, i => Box(-100 + i * 30, -220, 16, 10, 2)), doors.Darker(0.2f));
        for (var i = 0; i < 3; i++)
        {
            // The arches start at -206, -58 and 90, and are 116 wide, so their centres fall at
            // -148, 0 and 148.
            var x = -206 + i * 148;
            p.Fill(Arch(x, -184, 116, 184), Ink.Mix(Navy, 0.3f)).With(Box(x + 44, -30, 28, 30), Ink).Lines(Arch(x, -184, 116, 184), Fittings.Sandstone, 8);
            p.Fill(Box(x - 14, -180, 18, 180), doors).With(Many(4, j => Line(x - 14, -170 + j * 44, x + 4, -130 + j * 44)), doors.Darker(0.2f)).Shade(0.2f);
            // This leaf ends at x + 130 and the next bay's left leaf starts at x + 134, leaving
            // just 4 between neighbours.
            p.Fill(Box(x + 112, -180, 18, 180), doors).Shade(0.2f);
        }

        p.Window(Circle(0, -250, 12), Cream);
        using (p.Finale())
        {
            p.Glow(-148, -60, 60, Lamplight, 0.35f);
            p.Glow(148, -60, 60, Lamplight, 0.35f);
        }
    }
}
