/*
 * Gathers the places and sizes of all the marshmallows first, a bottom row, a row one shorter and
 * a single top piece, then paints them in that order so that upper ones overlap lower ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A cloud heaped of soft marshmallows, pink and white, drifting by.</summary>
internal sealed class MarshmallowCloud : Motif
{
    public override Movement Movement => Movement.Drift;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var lit = p.Palette.Cloud.Mix(White, 0.5f).Exact;
        var under = lit.Mix(p.Palette.Sky.Exact, 0.35f);
        var pink = Confection.Bubblegum.Mix(lit, 0.5f).Exact;
        var wide = d.Count(3, 4);
        var pieces = new List<(float X, float Y, float W, float H)>();
        for (var i = 0; i < wide; i++)
        {
            // Taking off half of wide - 1 centres the row on 0: three pieces sit near -50, 0 and
            // 50, four near -75, -25, 25 and 75.
            pieces.Add(((i - (wide - 1) / 2f) * 50 + d.Near(0, 5), -24, d.Between(46, 56), d.Between(40, 48)));
        }

        for (var i = 0; i < wide - 1; i++)
        {
            pieces.Add(((i - (wide - 2) / 2f) * 50 + d.Near(0, 8), -58 - d.Between(0, 8), d.Between(44, 54), d.Between(40, 46)));
        }

        pieces.Add((d.Near(0, 20), -94, d.Between(42, 50), 40));
        foreach (var (x, y, w, h) in pieces)
        {
            var colour = d.Chance(0.3f) ? pink : lit;
            var side = colour.Mix(under, 0.5f);
            // The box starts 6 below the piece's top, and the lid painted next covers that edge.
            p.Fill(Box(x - w / 2, y - h / 2 + 6, w, h - 6, w * 0.3f) | Oval(x, y + h / 2 - 8, w / 2, 9), Down(side, colour.Mix(under, 0.8f)));
            p.Fill(Oval(x, y - h / 2 + 8, w / 2, 10), colour).With(Oval(x - w * 0.12f, y - h / 2 + 6, w * 0.25f, 4), White.Exact.Alpha(0.6f));
        }
    }
}
