/*
 * Draws from back to front: spindle, five balls, then the basket, whose rim at y = -140 hides the
 * lower part of the wool. The order matters, as each layer covers the loose ends of the one
 * before.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall basket heaped with balls of freshly dyed wool, a spindle stuck in the top.</summary>
internal sealed class PlayWoolBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(70);
        p.Stroke(Line(30, -150, 70, -260), Wood, 6);
        p.Fill(Circle(70, -262, 10), Wood.Darker(0.2f));
        Colour[] hues = [Red, Gold, Blue, Pink, Teal];
        var start = d.Count(0, 5);
        var spots = new (float X, float Y)[] { (-40, -150), (0, -160), (40, -148), (-20, -186), (22, -190) };
        // The random start only rotates the palette, so with five balls and five hues no colour
        // repeats: a start of 3 gives hues 3, 4, 0, 1, 2. The remainder is tied to the palette's
        // length, and more spots would bring repeats.
        for (var i = 0; i < spots.Length; i++)
        {
            p.Fill(Circle(spots[i].X, spots[i].Y, 28), hues[(start + i) % 5]).Lines(Curve(spots[i].X - 20, spots[i].Y - 10, spots[i].X, spots[i].Y + 6, spots[i].X + 22, spots[i].Y - 8), White.Alpha(0.4f), 3).Model();
        }

        p.Fill(Poly(-70, -140, 70, -140, 56, 0, -56, 0), Straw.Darker(0.1f)).With(Many(6, i => Box(-70, -130 + i * 22, 140, 6)), Straw.Darker(0.35f)).Shade(0.2f);
    }
}
