/*
 * Builds a house in layers from the back: struts, deck, then the walls, roof and openings of one
 * style. The wall, roof and door colours are picked once before the switch, so all the styles
 * share them. Each branch calls the local function Door after its walls are painted, since a later
 * wall would cover the door. Coordinates are measured from the deck, whose top edge is at y -8,
 * with the building rising into negative y.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>
/// A round-doored treehouse on its own little deck: 0 a round hut under a pointed shingle cap, 1 a tall house of two
/// storeys with a balcony, 2 a barrel house lying on its side, 3 a lean cottage hugging the trunk under a sloped roof.
/// </summary>
internal sealed class BoughHouse(int style = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, roof, door) = (d.Pick(Woodfolk.Plank, Straw.Darker(0.1f), Wood, Peach.Darker(0.15f)), d.Pick(Woodfolk.Shingle, Teal.Darker(0.1f), Red.Darker(0.1f), Woodfolk.Moss.Darker(0.25f), Navy.Lighter(0.2f)), d.Pick(Coral, Teal, Gold, Blue, Green));
        // The two struts mirror each other, from x -70 and 70 at the top to -20 and 20 below. The
        // deck comes next and covers their upper ends.
        p.Fill(Many(2, i => Line(-70 + i * 140, 10, -20 + i * 40, 60).Thick(14)), Woodfolk.Oak.Darker(0.2f)).Round();
        p.Fill(Box(-130, -8, 260, 20, 4), Woodfolk.Oak).Shade(0.3f);
        switch (style)
        {
            case 1:
                p.Fill(Box(-90, -340, 180, 334, 8), Down(wall.Lighter(0.1f), wall.Darker(0.1f))).Lines(Many(12, i => Line(-90, -320 + i * 28, 90, -320 + i * 28)), wall.Darker(0.25f), 2.5f).Cast(Box(40, -340, 50, 334), 0.18f);
                p.Fill(Box(-110, -176, 220, 16, 3), Woodfolk.Oak).Lines(Many(9, i => Line(-104 + i * 26, -200, -104 + i * 26, -176)) | Line(-110, -204, 110, -204), Woodfolk.Oak, 5).Shade(0.3f);
                // Intersecting the shingle lines with the roof outline trims them to its slope:
                // the first, at y -356, runs from x -120 to 120 where the roof spans only -94 to
                // 94. Change both copies of the outline together.
                p.Fill(Poly(-120, -330, 0, -450, 120, -330), roof).Lines(Many(4, i => Line(-120 + i * 26, -330 + i * 26 - 26, 120 - i * 26, -330 + i * 26 - 26) & Poly(-120, -330, 0, -450, 120, -330)), roof.Darker(0.25f), 3).Shade(0.25f);
                p.Window(Circle(0, -264, 28), Cream);
                p.Window(Box(40, -120, 36, 46, 6), Cream);
                Door(-60, -130, 64, 124);
                p.Fill(Box(52, -500, 26, 90, 3), Brick).Round();
                break;
            case 2:
                p.Fill(Oval(0, -120, 150, 114), Down(wall.Lighter(0.1f), wall.Darker(0.15f))).Lines(Many(7, i => Line(-150, -200 + i * 30, 150, -200 + i * 30)), wall.Darker(0.25f), 3)
                    .Lines(Oval(-90, -120, 20, 112) | Oval(90, -120, 20, 112), Woodfolk.Oak.Darker(0.2f), 10).Model();
                p.Fill(Svg("M-160-150C-140-260 140-260 160-150Q0-196-160-150Z"), roof).Shade(0.2f);
                Door(-40, -150, 80, 146);
                p.Window(Circle(-104, -110, 22), Cream);
                p.Window(Circle(100, -120, 20), Cream);
                p.Fill(Box(60, -270, 24, 60, 3), Slate).Round();
                break;
            case 3:
                // The wall top falls 70 over 200, and the board lines drop 9 for each 26 across,
                // nearly the same slope, so they start about 10 below the edge all the way along.
                p.Fill(Poly(-100, -10, -100, -250, 100, -180, 100, -10), Down(wall.Lighter(0.1f), wall.Darker(0.1f))).Lines(Many(8, i => Line(-100 + i * 26, -240 + i * 9, -100 + i * 26, -10)), wall.Darker(0.25f), 2.5f).Shade(0.2f);
                p.Fill(Poly(-120, -246, -110, -274, 130, -192, 124, -166), roof).Lines(Many(5, i => Line(-110 + i * 50, -266 + i * 17, -116 + i * 50, -240 + i * 17)), roof.Darker(0.25f), 3).Shade(0.2f);
                Door(-80, -150, 70, 144);
                p.Window(Box(30, -150, 44, 54, 20), Cream);
                p.Fill(Svg("M20-84H88L80-60H28Z"), Woodfolk.Oak).With(Circle(36, -90, 10) | Circle(56, -94, 11) | Circle(74, -90, 10), d.Pick(Pink, Coral, Gold)).Shade(0.2f);
                break;
            // Takes style 0 and any number without a case of its own.
            default:
                p.Fill(Box(-100, -200, 200, 194, 30), Down(wall.Lighter(0.1f), wall.Darker(0.12f))).Lines(Many(8, i => Line(-100 + i * 28, -200, -100 + i * 28, -6)), wall.Darker(0.25f), 2.5f).Round(0.25f);
                // The same trimming matters more under this curved cap, where the top line reaches
                // x 82 at y -330 but the roof is only about 15 wide on each side.
                p.Fill(Svg("M-140-170Q-40-200 0-390Q40-200 140-170Q0-150-140-170Z"), roof).Lines(Many(5, i => Line(-130 + i * 12, -170 - i * 40, 130 - i * 12, -170 - i * 40)) & Svg("M-140-170Q-40-200 0-390Q40-200 140-170Q0-150-140-170Z"), roof.Darker(0.25f), 3).Shade(0.25f);
                Door(-40, -140, 80, 134);
                p.Window(Circle(70, -100, 22), Cream);
                p.Fill(Leaf(0, -390, 30, -420, 12) | Leaf(0, -390, -24, -424, 12), Green);
                break;
        }

        // Captures the pen and the door colour. The frame is 8 wider on both sides and 8 higher
        // but ends level with the door, leaving no sill, and the board lines fall at the quarters:
        // for x -40 and w 80, at -20, 0 and 20.
        void Door(float x, float y, float w, float h)
        {
            p.Fill(Arch(x - 8, y - 8, w + 16, h + 8), Woodfolk.Oak.Darker(0.1f));
            p.Fill(Arch(x, y, w, h), door).Lines(Many(3, i => Line(x + w * (i + 1) / 4, y, x + w * (i + 1) / 4, y + h)), door.Darker(0.2f), 3).With(Circle(x + w * 0.78f, y + h * 0.58f, 5), Gold).Shade(0.2f);
        }
    }
}
