/*
 * Draws the block in three stages: the clad storeys, the open frame above them, and the scaffold
 * on the left. Cladding and trim are picked as a pair and used again higher up, where the first
 * infill walls appear in the frame. Floors repeat every 56 units, a step written separately into
 * the trim bands, windows and scaffold lifts, so a change of storey height must reach them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A block of flats going up, 200 wide and 320 tall: three finished storeys, a bare concrete frame above them and
/// bars sticking out of the top, with a scaffold up one side.
/// </summary>
internal sealed class RisingBlock : Motif
{
    private static readonly Colour Concrete = 0xCFC8BE;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (cladding, trim) = d.Pick((Brick, Cream), ((Colour)0xF2B97A, White), ((Colour)0x8FC4D8, Cream), ((Colour)0xE89A82, Cream), ((Colour)0xB9D48A, White));
        p.Shadow(116);
        p.Fill(Box(-100, -170, 200, 170), cladding).With(Many(3, i => Box(-104, -60 - i * 56, 208, 6)), trim).Shade(0.12f);
        if (cladding == Brick)
        {
            p.Brickwork(Box(-100, -170, 200, 170), Brick, 18);
        }

        p.Fill(Box(-104, -176, 208, 8), Concrete).Shine(0.2f);
        for (var floor = 0; floor < 3; floor++)
        {
            for (var bay = 0; bay < 4; bay++)
            {
                // Top left corner of an opening: bay 3 on floor 2 is at (54, -158).
                var (x, y) = (-84 + bay * 46, -46 - floor * 56);
                if (floor == 0 && bay == 1)
                {
                    p.Fill(Box(x - 2, -50, 40, 50, 2), trim).With(Box(x + 3, -45, 30, 45), Down(Ink.Lighter(0.1f), Slate));
                }
                else if (floor == 2 && (bay + d.Count(0, 1)) % 3 == 0)
                {
                    p.Fill(Box(x, y, 30, 32), Down(Ink.Lighter(0.1f), Slate.Darker(0.1f)));
                }
                else
                {
                    p.Window(Box(x + 2, y + 2, 26, 28), trim);
                }
            }
        }

        p.Part();
        var hollow = Down(Ink.Lighter(0.05f), Slate.Darker(0.25f));
        // The dark interior goes down first so that infill, columns and slabs stand in front of
        // it.
        p.Fill(Box(-96, -286, 192, 112), hollow).With(Box(-96, -286, 192, 20), Ink.Alpha(0.35f));
        p.Brickwork(Box(-94, -230, 58, 52 - d.Between(0, 20)) | Box(-36, -218, 40, 40), cladding, 18);
        p.Fill(Many(4, i => Box(-100 + i * 62, -290, 14, 116)), Concrete).Round(0.2f);
        p.Fill(Box(-104, -234, 208, 8) | Box(-104, -292, 208, 9), Concrete).Shine(0.2f).Shade(0.2f);
        // Two bars, 5 apart, rise from each of the four columns: i = 6 is the second bar of column
        // 2, at x = 35. The tops step by 4 so that they look uneven.
        p.Stroke(Many(8, i => Line(-94 + i % 4 * 62 + i / 4 * 5, -292, -94 + i % 4 * 62 + i / 4 * 5, -318 + i % 3 * 4)), Steel.Darker(0.2f), 2.4f);
        p.Fill(Box(30, -318, 60, 26, 2), Wood).Lines(Many(4, i => Line(30 + i * 15, -318, 30 + i * 15, -292)), Bark.Alpha(0.5f), 1.6f).Shade(0.2f);
        p.Stroke(Line(-104, -254, 104, -254), Crew.Safety, 3);
        p.Stroke(Line(-104, -308, 20, -308), Crew.Safety, 3);
        p.Fill(Many(12, i => Box(-102 + i * 17.5f, -310, 4, 18)), Crew.Safety);

        p.Part();
        var scaffold = Many(2, i => Line(-112 - i * 24, 0, -112 - i * 24, -300));
        p.Stroke(scaffold, Steel, 5).Lines(scaffold.Moved(-1.5f, 0), Steel.Lighter(0.4f), 1.6f);
        // The first five lines are level ledgers and the other five are diagonal braces between
        // the poles, one per lift: i = 5 runs from (-136, -2) to (-112, -58).
        p.Stroke(Many(10, i => i < 5 ? Line(-140, -58 - i * 56, -106, -58 - i * 56) : Line(-136, -58 - (i - 5) * 56 + 56, -112, -58 - (i - 5) * 56)), Steel.Darker(0.15f), 3);
        p.Fill(Many(5, i => Box(-142, -62 - i * 56, 40, 7, 2)), Wood).Shine(0.2f);
        p.Fill(Poly(-142, -306, -102, -306, -102, -300, -142, -300), Crew.Safety);
    }
}
