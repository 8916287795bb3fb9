/*
 * Builds the house from back to front: chimney, side wing and its roof, then the tall front, which
 * hides the wing's left edge up to x = 54. Windows, door and shutters go over the planks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A painted wooden house with a curly white gable.</summary>
internal sealed class PolderHouse(Colour? paint = null) : Motif
{
    public override void Draw(Pen p)
    {
        // The pick runs only when paint is null, so a given colour means one pick fewer before the
        // gable is chosen.
        var (d, wall) = (p.Dice, paint ?? p.Dice.Pick(Forest, Green.Darker(0.1f), Teal, Navy, Red.Darker(0.1f)));
        // The three outlines share the ends (-56, -78) and (56, -78) and are left open there, so
        // they join the wall box whose top is at -79.
        var gable = Svg(d.Pick("M-56-78Q-26-84-26-124Q-24-152 0-154Q24-152 26-124Q26-84 56-78", "M-56-78L0-158L56-78", "M-56-78Q-50-104-22-108V-142L0-158L22-142V-108Q50-104 56-78"));
        p.Shadow(96);
        p.Fill(Box(70, -134, 13, 40), Brick).Shade();
        p.Fill(Box(40, -58, 66, 59), wall.Darker(0.25f)).Cast(Box(40, -58, 66, 8));
        p.TiledRoof(Poly(10, -112, 92, -112, 113, -55, 40, -55), Fittings.Terracotta);
        p.Window(Box(70, -40, 20, 22));
        p.Fill(gable | Box(-54, -79, 108, 80), wall).With(Many(12, i => Box(-50 + i * 9, -160, 1.2f, 82)), wall.Darker(0.3f)).With(Many(8, i => Box(-54, -72 + i * 9, 108, 1.2f)), wall.Darker(0.3f)).With(Box(-54, -9, 108, 10), Brick).Shade(0.08f);
        p.Stroke(gable, Cream, 6);
        p.Stroke("M-57-78H57M0-156V-172", Cream, 4);
        p.Window(Arch(-10, -122, 20, 30));
        p.Fill(Box(-45, -58, 28, 59), Cream).With(Box(-42, -55, 22, 56), d.Pick(Red, Gold, Ink)).With(Circle(-31, -40, 5), Lamplight);
        p.Fill(Box(-8, -56, 56, 32), Red).With(Many(2, i => Star(-2 + i * 44, -40, 13, 5, 2)), Cream);
        p.Window(Box(7, -54, 26, 28));
        p.Greenery(20, -12, 26, 9, d.Pick(Pink, Lemon, Coral));
    }
}
