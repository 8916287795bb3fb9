/*
 * Stacks the stone arch, the painted walls and the leaf-strewn roof, each over the one below.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoveredBridge : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, Brick, Teal);
        // i / 3 is the column and i % 3 the course, with the middle course shifted 8 left: stone 4
        // lands at (-116, -25).
        p.Fill("M-122 0L-112-40H112L122 0H68Q0-58-68 0Z", Slate).With(Many(48, i => Box(-124 + i / 3 * 16 - i % 3 % 2 * 8, -38 + i % 3 * 13, 14, 11, 3)), Steel.Alpha(0.7f));
        p.Part();
        p.Fill(Box(-108, -92, 216, 56), paint).Lines(Rustic.Uprights(-102, -92, 204, 56, 26), paint.Darker(), 1).With(Box(-108, -41, 216, 5), Cream).Cast(Box(-108, -92, 216, 12));
        // Gives five windows, from -88 to 68, evenly placed about the middle.
        for (var x = -88; x < 90; x += 39)
        {
            p.Window(Box(x, -74, 20, 18));
        }

        p.Part();
        p.Fill(Poly(-102, -124, 102, -124, 122, -88, -122, -88).Rounded(3), Navy.Mix(Slate, 0.5f)).Lines(Rustic.Courses(-122, -115, 244, 18, 3), Ink, 1.2f)
            .With(Many(14, _ => Leaf(0, 0, 7, 3, 4).Moved(p.Dice.Near(0, 100), p.Dice.Near(-108, 14))), Gold).Shine();
    }
}
