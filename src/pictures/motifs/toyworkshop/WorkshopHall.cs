/*
 * Paints the hall in two stages. The front wall comes first, with its windows, glowing doorway and
 * open doors; the chimney, roof, gable and sign follow and overlap the wall's top. Snow is laid
 * through the shared SnowCap helper, on sills, chimney and roof.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great timber workshop: a steep snowy roof, a clock in the gable and its big doors open on lamplight.</summary>
internal sealed class WorkshopHall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The type is spelled out because the hex numbers are plain integers that must convert to
        // Colour. Cream fills two of the three trim entries.
        var (wall, trim) = (d.Pick<Colour>(0xB4453E, 0x8E3A3A, 0x3E7A5E, 0xC06040), d.Pick(Cream, Gold, Cream));
        p.Shadow(210);
        p.Fill(Box(-200, -210, 400, 210), wall).Lines(Many(19, i => Line(-190 + i * 21, -210, -190 + i * 21, 0)), wall.Darker(0.2f), 2).Shade(0.12f);
        for (var i = 0; i < 4; i++)
        {
            // Gives -172, -112, 60 and 120: two windows on either side, with the middle left for
            // the doorway.
            var x = i < 2 ? -172 + i * 60 : 60 + (i - 2) * 60;
            p.Window(Box(x, -170, 42, 56));
            p.SnowCap(Line(x - 4, -112, x + 46, -112), 8);
        }

        p.Fill(Arch(-62, -160, 124, 160), Bark).Shade(0.1f);
        using (p.Finale())
        {
            p.Glow(0, -40, 200, Lamplight, 0.45f);
        }

        p.Fill(Arch(-52, -150, 104, 150), Down(Lamplight, Gold.Exact, Orange.Exact));
        p.Fill(Svg("M-52 0V-100L-80-110V10Z") | Svg("M52 0V-100L80-110V10Z"), wall.Darker(0.15f)).Lines("M-66-100V0M66-100V0", trim, 3);
        p.Stroke(Circle(0, -176, 18), WorkshopTouches.Pine, 10);
        p.Fill(Leaf(-4, -160, -12, -140, 5) | Leaf(4, -160, 12, -140, 5), Red);

        p.Part();
        // The chimney's foot at -260 lies just below the roof slope, which is at about -261 at x
        // 156, so the roof must be painted afterwards to hide it.
        p.Fill(Box(120, -380, 36, 120), Brick).With(Box(116, -388, 44, 14), Brick.Lighter(0.2f)).Shade(0.2f);
        p.SnowCap(Line(116, -392, 160, -392), 12);
        p.ChimneySmoke(138, -400);
        p.Fill("M-230-200L0-390L230-200Z", Bark.Mix(wall, 0.3f)).Shade(0.3f);
        p.SnowCap(Svg("M-236-196L0-394L236-196"), 26, 14);
        p.Fill("M-120-210L0-310L120-210Z", wall.Lighter(0.1f)).Lines(Many(11, i => Line(-120 + i * 24, -210, -120 + i * 24, -330)), wall.Darker(0.1f), 2).Shade(0.2f);
        p.Stroke("M-128-204L0-314L128-204", trim, 10);
        p.Dial(0, -256, 30);
        p.Fill(Box(-36, -232, 72, 24, 4), Gold).With(Box(-30, -226, 60, 12, 2), Red).Shade(0.2f);
    }
}
