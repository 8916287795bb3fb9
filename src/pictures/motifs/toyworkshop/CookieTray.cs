/*
 * Draws a tray and five biscuits standing along it, each with its own throw for the icing.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A baking tray of iced biscuits: stars, trees and bells.</summary>
internal sealed class CookieTray : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(120);
        p.Fill(Box(-120, -22, 240, 22, 4), Steel).With(Box(-120, -22, 240, 6), Steel.Lighter(0.3f)).Shine(0.2f);
        for (var i = 0; i < 5; i++)
        {
            var x = -94 + i * 47;
            var icing = d.Pick(White, Pink, Lime, Azure);
            // The remainder gives star, tree, bell, star, tree from left to right. The bell is
            // outlined about 0,0 and enlarged there before it moves to its place in the row.
            var shape = (i % 3) switch
            {
                0 => Star(x, -44, 24, 11),
                1 => Poly(x, -74, x + 20, -26, x - 20, -26),
                _ => Svg("M0-28C-16-28-18-10-22 0H22C18-10 16-28 0-28Z").Scaled(1.2f).Moved(x, -26),
            };
            p.Fill(shape, HomeDetails.Crust).With(shape.Thick(4) - shape.Moved(0, 0).Thick(1), icing).Lines(shape, icing, 3).Shade(0.2f);
        }
    }
}
