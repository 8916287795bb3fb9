/*
 * Draws a packet whose single coin toss picks both the outline and the colour of the pictured
 * root, so the two agree.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class SeedPacket : Motif
{
    public override void Draw(Pen p)
    {
        var carrot = p.Dice.Chance();
        p.Shadow(62);
        var packet = p.Fill(Box(-58, -160, 116, 161, 5), p.Dice.Pick(Gold, Teal, Blue, Coral)).With(Oval(0, -68, 44, 52), Cream).Lines("M-34-140H34", Cream, 9);
        // The leaves go on before the root, which covers their shared base at y -80.
        packet.With(Many(3, i => Leaf(0, -80, i * 18 - 18, -116, 16)), Green).With(carrot ? "M-16-82Q0-92 16-82L0-22Z" : "M0-86C36-84 30-44 4-40L0-22L-4-40C-30-44-36-84 0-86Z", carrot ? Orange : Plum).Shade(0.08f);
    }
}
