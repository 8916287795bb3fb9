/*
 * Paints both players in one loop, mirrored about the table, then sets the table, board and pieces
 * over their knees.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Two old friends at a stone chess table in the plaza, one reaching for a piece while the other strokes his chin.</summary>
internal sealed class ChessTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(110);
        // Both coats are rolled while the array is built, before either player's skin or hair.
        foreach (var (x, coat, reach) in new[] { (-70f, d.Pick(Navy, Forest, Plum), true), (70f, d.Pick(Brick, Teal, Slate), false) })
        {
            // Points towards the table: the left player's knee lands at -70 + 30 = -40, the right
            // one's at 70 - 30 = 40.
            var side = x < 0 ? 1 : -1;
            p.Fill(Box(x - 24, -60, 48, 60, 8), Slate.Lighter(0.1f)).Shade();
            p.Stroke(Line(x, -70, x + side * 30, -64, x + side * 34, -20), Ink, 14);
            p.Fill(Svg("M-22 0C-24-40-18-70 0-70S24-40 22 0Z").Moved(x, -66), coat).Shade();
            p.Fill(Circle(x + side * 4, -150, 20), d.Pick<Colour>(0xF9C9A4, 0xC98A5E, 0xF2B48C, 0x96603F)).With(Svg("M-21-4C-22-26 22-26 21-4L14-10H-14Z").Moved(x + side * 4, -150), d.Pick(Steel, White, Ink))
                .With(Circle(x + side * 12, -152, 2.4f), Ink).Shade(0.15f);
            // The reaching hand ends at (-8, -98), just above the board's top at -96; the other
            // folds back to (56, -136), within the lower part of the face.
            p.Stroke(reach ? Line(x + side * 14, -116, x + side * 44, -96, x + side * 62, -98) : Line(x + side * 14, -116, x + side * 30, -130, x + side * 14, -136), coat.Lighter(0.15f), 12);
        }

        p.Fill(Box(-14, -80, 28, 80, 4), Steel).Round();
        p.Fill(Box(-56, -96, 112, 18, 4), Steel.Lighter(0.1f)).With(Many(8, i => Box(-48 + i * 12, -96, 6, 6)), Ink.Alpha(0.6f)).Shade();
        p.Fill(Many(Box(-30, -112, 8, 16, 3), Box(-14, -108, 8, 12, 3), Box(18, -112, 8, 16, 3)), Ink);
        p.Fill(Many(Box(2, -110, 8, 14, 3), Box(32, -108, 8, 12, 3)), White);
    }
}
