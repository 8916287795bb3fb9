/*
 * Paints a visitor whose pose comes from the derived class: the dice choose the clothes, and
 * Figure paints the body with arms bent to suit. What the visitor holds is painted over the body.
 * Where hands must grip it, they are painted once more on top, in the skin colour Figure returned.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grown-up visitor: pointing up at an exhibit, taking a photograph, reading a map, strolling with a bag, or carrying a baby.</summary>
internal abstract class MuseumVisitor(int pose) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var top = d.Pick(Coral, Teal, Gold, Blue, Green, Violet, Orange, Pink.Darker(0.1f));
        var legs = d.Pick(Navy, Slate, Bark, Forest.Darker(0.1f));
        var s = Stature.Grown;
        // Pose 0 falls to the default, the pointing visitor, and so would 5, since only the
        // remainder counts.
        switch (pose % 5)
        {
            case 1:
                // Both arms end at (-34, -286) and (34, -286), the points where the hands are
                // repainted over the camera.
                var skin = Gallerygoers.Figure(p, s, top, legs, [-64, -200, -34, -286], [64, -200, 34, -286]);
                p.Fill(Box(-40, -318, 80, 46, 8), Ink).With(Circle(0, -295, 16), Slate.Lighter(0.3f)).With(Circle(0, -295, 9), Ink.Darker()).With(Box(18, -326, 16, 10, 3), Ink).Shine(0.2f);
                p.Fill(Circle(-34, -286, 12) | Circle(34, -286, 12), skin);
                break;
            case 2:
                // A switch block is one scope, so this assigns the variable declared in case 1;
                // taking that case out would stop this one and case 4 from compiling.
                skin = Gallerygoers.Figure(p, s, top, legs, [-70, -190, -84, -226], [70, -190, 84, -226], skirt: d.Chance());
                // The top edge zigzags at x -32, 0 and 32 to suggest folds, and the bottom edge
                // repeats it 80 lower. The crease lines below use the same numbers.
                var map = Poly(-96, -266, -32, -258, 0, -266, 32, -258, 96, -266, 96, -186, 32, -178, 0, -186, -32, -178, -96, -186);
                p.Fill(map, Cream).With(Blob(-80, -240, -40, -250, -20, -216, -70, -200), Mint).With(Blob(20, -244, 80, -250, 70, -206, 30, -210), Azure.Lighter(0.3f))
                    .Lines(Curve(-70, -214, -10, -236, 60, -220), Coral, 4).Lines(Many(Line(0, -266, 0, -186), Line(-32, -258, -32, -178), Line(32, -258, 32, -178)), Straw, 2);
                p.Fill(Circle(-90, -226, 12) | Circle(90, -226, 12), skin);
                break;
            case 3:
                Gallerygoers.Figure(p, s, top, legs, [-64, -190, -58, -124], [64, -190, 70, -132], skirt: true);
                var bag = d.Pick(Plum, Red, Teal.Darker(0.2f), Gold.Darker(0.2f));
                p.Stroke(Curve(60, -132, 76, -150, 92, -132), bag.Darker(0.3f), 5);
                p.Fill(Box(52, -132, 60, 50, 10), bag).With(Box(52, -116, 60, 6), bag.Darker(0.25f)).Round(0.3f);
                break;
            case 4:
                // The forearms cross: the left hand ends at x 10 and the right at x -10. Shawl and
                // baby then cover them, and the hands come last to hold the bundle.
                skin = Gallerygoers.Figure(p, s, top, legs, [-50, -160, 10, -170], [50, -170, -10, -190], skirt: true);
                var shawl = d.Pick(Cream, Mint, Pink.Lighter(0.3f), Azure.Lighter(0.4f));
                p.Fill(Blob(-56, -176, -20, -226, 60, -230, 70, -184, 20, -160), shawl).Shade(0.2f);
                p.Fill(Circle(38, -228, 24), skin).Shade(0.15f);
                p.Fill(Svg("M16-236C20-262 58-262 62-236C50-246 30-248 16-236Z"), Gallerygoers.Hair(d));
                p.Fill(Circle(10, -170, 12) | Circle(-10, -190, 12), skin);
                break;
            default:
                // One arm hangs while the other rises to (126, -372).
                Gallerygoers.Figure(p, s, top, legs, [-58, -180, -60, -122], [84, -300, 126, -372], skirt: d.Chance());
                break;
        }
    }
}
