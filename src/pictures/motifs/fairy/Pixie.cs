/*
 * Layers a winged figure from the wings forward, so the limbs, dress and head cover the wing
 * roots. The wand's star and its halo share the centre (70, -58).
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pixie : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var (dress, wing, _) = p.Paints();
        var skin = p.Dice.Pick(Peach, Wood.Lighter(0.2f));
        p.Fill(Leaf(-4, -14, -92, -84, 62) | Leaf(-4, -14, -84, 20, 42), Outward(Cream, wing.Lighter(0.3f)));
        p.Stroke("M-8 36L-30 78M8 36l6 22-18 22M10-14L38-4l14-16", skin, 8);
        p.Stroke("M52-20L68-52", Bark, 3);
        // Four petals fan out from (4, -32), with tips at x -40, -18, 4 and 26.
        p.Fill(Many(4, i => Leaf(4, -32, i * 22 - 40, 48, 30)), dress).Shade();
        p.Fill(Circle(4, -56, 29) | Circle(-20, -82, 14), p.Dice.Pick(Gold, Bark, Brick, Ink)).Shine();
        p.Fill(Oval(12, -48, 21, 19), skin).Lines("M11-40q5 5 10 0", Brick, 1.8f);
        p.Eye(7, -50, 3);
        p.Eye(23, -50, 3);
        p.Fill(Star(70, -58, 16, 7), Lamplight);
        p.Halo(70, -58, 50);
    }
}
