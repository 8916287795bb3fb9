/*
 * Paints one of several baskets chosen by kind. The hamper, kind 2, is complete in its own branch
 * and returns early; the others choose a heap and its colour, then share the wicker painted in
 * front. A kind outside 1 to 3 gives apples.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A wicker basket standing on the origin: 0 heaped with apples, 1 with hazelnuts, 2 a tall hamper with a lid, 3 of pinecones.</summary>
internal sealed class BoughBasket(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        if (kind == 2)
        {
            p.Fill(Box(-54, -150, 108, 150, 14), Woodfolk.Wicker).Lines(Many(7, i => Line(-54, -130 + i * 20, 54, -130 + i * 20)), Woodfolk.Wicker.Darker(0.3f), 3).Round();
            p.Fill(Box(-62, -170, 124, 30, 10), Woodfolk.Wicker.Darker(0.1f)).Shade(0.2f);
            p.Stroke(Arch(-30, -210, 60, 50), Woodfolk.Oak, 8);
            p.Fill(Box(-58, -90, 116, 14), d.Pick(Red, Teal, Blue));
            return;
        }

        // The cast fixes the type of the whole switch as Shape. Hazelnuts lie five to a row:
        // number 6 is second in the upper row, at (-13, -106).
        var heap = kind switch
        {
            1 => (Shape)Many(9, i => Oval(-50 + i % 5 * 25 + (i / 5) * 12, -84 - (i / 5) * 22, 15, 13)),
            3 => Many(5, i => Oval(-46 + i * 23, -90 - (i % 2) * 20, 16, 24)),
            _ => Many(6, i => Circle(-44 + i % 4 * 30 + (i / 4) * 14, -84 - (i / 4) * 26, 18)),
        };
        var fruit = kind switch
        {
            1 => Wood,
            3 => Bark.Lighter(0.1f),
            _ => d.Pick(Red, Red.Lighter(0.1f), Lime),
        };
        // The pinecone marks repeat the heap's offsets and must move with them; other kinds pass
        // an empty set of lines.
        p.Fill(heap, fruit).Lines(kind == 3 ? Many(5, i => Svg("M-10 0h20M-8 10h16M-8-10h16").Moved(-46 + i * 23, -90 - (i % 2) * 20)) : Many(0, _ => Line(0, 0, 1, 1)), Bark.Darker(0.3f), 3).Model();
        p.Fill(Svg("M-70-80H70L54 0H-54Z"), Woodfolk.Wicker).Lines(Many(4, i => Line(-70, -64 + i * 16, 70, -64 + i * 16)) | Many(6, i => Line(-50 + i * 20, -80, -44 + i * 18, 0)), Woodfolk.Wicker.Darker(0.3f), 3).Shade(0.25f);
        p.Fill(Box(-76, -88, 152, 14, 6), Woodfolk.Wicker.Darker(0.15f));
    }
}
