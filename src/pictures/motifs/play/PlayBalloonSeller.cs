/*
 * Paints strings, balloons, the seller and lastly his hand, so that each layer hides the joins of
 * the one before. The point (86, -370) is shared by the strings, the end of the raised arm and the
 * hand, and must move in all three together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A balloon seller in a striped waistcoat and a flat cap, a bunch of bright balloons tugging at his hand.</summary>
internal sealed class PlayBalloonSeller : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var vest = d.Pick(Red, Forest, Violet);
        Colour[] colours = [Coral, Gold, Azure, Lime, Pink, Violet];
        var spots = new (float X, float Y)[] { (60, -620), (130, -600), (20, -560), (100, -540), (170, -540), (60, -490) };
        // Adding 40, the balloon's half-height, ends each string at the balloon's lower edge.
        p.Stroke(Many(spots.Length, i => Line(86, -370, spots[i].X, spots[i].Y + 40)), Ink.Alpha(0.7f), 2);
        for (var i = 0; i < spots.Length; i++)
        {
            // The offset is rolled afresh for each balloon, so neighbours can share a colour.
            p.Fill(Oval(spots[i].X, spots[i].Y, 34, 40) | Poly(spots[i].X - 6, spots[i].Y + 44, spots[i].X + 6, spots[i].Y + 44, spots[i].X, spots[i].Y + 36), colours[(i + d.Count(0, 6)) % 6]).Model();
        }

        var skin = Gallerygoers.Figure(p, Stature.Grown, Cream, Ink.Lighter(0.2f), [-66, -200, -60, -140], [70, -300, 86, -370], hair: 0);
        p.Fill(Box(-44, -250, 88, 130, 10), vest).With(Many(4, i => Box(-40 + i * 22, -250, 8, 130)), vest.Lighter(0.25f)).Shade(0.2f);
        p.Fill(Svg("M-40-322C-40-356 40-356 40-322Z") | Box(-40, -330, 96, 12, 6), d.Pick(Bark, Slate)).Shade(0.2f);
        p.Fill(Circle(86, -370, 13), skin);
    }
}
