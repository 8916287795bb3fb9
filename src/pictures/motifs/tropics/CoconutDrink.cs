/*
 * Fills a coconut shell with a drink, then adds straw, parasol and fruit slice over the opening.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CoconutDrink : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(60);
        p.Fill("M-58-78C-70 26 70 26 58-78Z", Bark).With(Grounds.Specks(p.Dice, new(-50, -60, 50, -6), 16, 2), Wood).Model();
        p.Fill(Oval(0, -78, 58, 16), White).With(Oval(0, -77, 46, 10), Peach);
        p.Stroke("M14-78L30-136L56-146", Teal, 7);
        p.Stroke("M-14-78L-38-132", Straw, 3);
        // The canopy follows its stick so that it covers the stick's upper end at (-38, -132).
        p.Fill("M-80-104L-42-144L12-140Z", Pink).Lines("M-42-144L-52-112M-42-144L-18-126", Lemon, 5);
        p.Fill(Circle(54, -78, 20), Orange).With(Star(54, -78, 16, 8, 8), Lemon);
    }
}
