/*
 * Draws an upright sugared post and then the round biscuit, its icing and the arrow inside a
 * tilted scope, so that the sign hangs slightly askew.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round iced biscuit nailed to a pretzel post: a signpost pointing the way with a piped arrow.</summary>
internal sealed class CookieSign : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var icing = d.Pick(Confection.Strawberry, Confection.Mint, Confection.Blueberry, Confection.Lemonade);
        p.Shadow(40);
        p.Fill(Box(-10, -200, 20, 200, 6), Confection.Caramel.Darker(0.15f)).With(Grounds.Specks(d, new SKRect(-10, -200, 10, 0), 20, 2), White.Alpha(0.8f)).Round();
        // Within the scope the origin is the nail, 10 below the top of the post, so everything on
        // the sign is placed around (0, 0).
        using (p.At(0, -190, d.Near(0, 8)))
        {
            var biscuit = Circle(0, 0, 70);
            // One bump at the rim is turned about the origin in fourteen steps of about 25.7
            // degrees, which works because the biscuit is centred there.
            p.Fill(biscuit, Confection.Biscuit).With(Many(14, i => Circle(0, -64, 10).Turned(i * 360f / 14)), Confection.Biscuit.Darker(0.15f)).Shade(0.15f);
            p.Fill(Circle(0, 0, 54), icing).Lines(Circle(0, 0, 46), White.Alpha(0.8f), 3).Shade(0.12f).Shine(0.05f);
            p.Stroke(Svg("M-28 0H24M10-14L26 0L10 14"), White, 7);
        }
    }
}
