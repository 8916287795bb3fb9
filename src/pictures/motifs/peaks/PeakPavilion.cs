/*
 * Measures columns, beam, roofs and finial from one height, `top`, so the two forms share their
 * code; a second roof appears only when `tall` is set.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An open pavilion on red columns with a double roof of green tiles, a rail round its floor.</summary>
internal sealed class PeakPavilion(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tile = d.Pick(PeakTouches.Jade, Teal.Darker(0.2f), PeakTouches.Tile, Gold.Darker(0.1f));
        var post = d.Pick(PeakTouches.Lacquer, Red, Brick);
        p.Shadow(110);
        p.Fill(Box(-120, -24, 240, 24, 4), Slate.Lighter(0.45f)).With(Box(-120, -24, 240, 6), White.Alpha(0.4f)).Shade(0.3f);
        var top = tall ? -210f : -150f;
        // The height -24 - top makes the columns end on the floor at y -24: 186 units if tall,
        // otherwise 126.
        p.Fill(Many(4, i => Box(-92 + i * 58, top, 12, -24 - top)), post).Round(0.3f);
        p.Stroke(Line(-100, -60, 100, -60), post.Darker(0.2f), 6);
        p.Fill(Many(9, i => Box(-98 + i * 24, -60, 5, 36)), post.Darker(0.2f));
        p.Fill(Box(-104, top - 4, 208, 22), post.Darker(0.1f)).With(Many(10, i => Box(-100 + i * 20, top + 2, 12, 10, 2)), Gold.Alpha(0.8f));
        p.Roof(0, top, 280, 62, tile);
        if (tall)
        {
            p.Roof(0, top - 86, 190, 50, tile);
            p.Fill(Box(-50, top - 90, 100, 30), post.Darker(0.1f));
        }

        // The ball clears the extra roof: y -360 when tall, -216 when not.
        p.Fill(Circle(0, top - (tall ? 150 : 66), 12), Gold).Model();
    }
}
