/*
 * Draws the turtle around its middle, with no ground shadow, and uses painting order for depth:
 * three flippers go under the shell and one over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A loggerhead turtle paddling through the clear water; the origin is its middle.</summary>
internal sealed class AegeanLoggerhead : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, skin) = (d.Pick(Wood.Mix(Orange, 0.3f), Bark.Lighter(0.2f), Gold.Mix(Bark, 0.5f)), d.Pick(Gold.Mix(Wood, 0.3f), Straw));
        p.Fill(Leaf(-30, 20, -100, 90, 24) | Leaf(-70, 10, -130, 30, 12), skin.Darker(0.15f));
        p.Fill(Leaf(20, 20, 60, 110, 26), skin.Darker(0.1f));
        // The plates are 30 wide at a step of 30, so neighbours touch at their corners, running
        // from x = -60 to 90.
        p.Fill(Oval(0, 0, 100, 64), shell).With(Many(5, i => Poly(-60 + i * 30, -20, -45 + i * 30, -50, -30 + i * 30, -20, -45 + i * 30, 10)), shell.Lighter(0.2f)).Lines(Oval(0, 0, 86, 52), shell.Darker(0.3f), 3).Model();
        p.Fill(Leaf(30, -40, 110, -110, 28), skin).Shade(0.2f);
        p.Fill(Oval(120, -4, 34, 28), skin).Shade(0.2f);
        p.Eye(132, -12, 5);
    }
}
