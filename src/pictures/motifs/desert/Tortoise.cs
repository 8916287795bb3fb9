/*
 * Draws a tortoise facing right, with legs, tail, neck and head joined into one outline that the
 * shell then covers.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Tortoise : Motif
{
    public override void Draw(Pen p)
    {
        var (shell, skin) = (p.Dice.Pick(Bark, Forest, Brick), Lime.Mix(Wood, 0.3f));
        p.Shadow(84);
        p.Fill(Box(-52, -30, 26, 31, 9) | Box(20, -30, 26, 31, 9) | Leaf(-56, -26, -88, -14, 12) | Curve(46, -28, 70, -40, 78, -58).Limb(22, 20) | Oval(85, -60, 20, 15), skin).Lines("M88-53q8 2 15-3", Bark, 1.8f).Shade(0.1f);
        // Four plates sit at x -51, -19, 13 and 45; the other three, at -35, -3 and 29, fill the
        // gaps one row higher.
        p.Fill("M-66-24C-66-108 58-108 60-24Z", shell).With(Many(7, i => Star(0, 0, 16, 16, 3).Turned(30).Moved(i < 4 ? i * 32 - 51 : i * 32 - 163, i < 4 ? -44 : -73)).Rounded(3), shell.Mix(Gold, 0.6f)).Model();
        p.Fill(Box(-70, -30, 134, 12, 6), shell.Darker(0.2f)).Shine(0.25f);
        p.Eye(88, -64, 3.6f);
    }
}
