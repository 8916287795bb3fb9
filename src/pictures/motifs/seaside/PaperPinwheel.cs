/*
 * Draws two sticks that stay still, then two wheels that spin about the stick tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Paper windmills on sticks, spinning in the sea breeze.</summary>
internal sealed class PaperPinwheel : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tall = d.Between(150, 180);
        p.Stroke(Line(0, 0, 0, -tall), Wood, 6);
        p.Stroke(Line(-36, 0, -44, -tall * 0.7f), Wood, 5);
        // Names the hub the following shapes turn about, so it must come before them and match
        // their position.
        p.Part(Movement.Spin, 0, -tall);
        // The blades are turned in quarters around 0, 0 and moved to the hub afterwards; the other
        // order would scatter them.
        p.Fill(Many(4, i => Poly(0, 0, 0, -50, 40, -40).Turned(i * 90)).Moved(0, -tall), d.Pick(Red, Blue, Coral)).With(Many(4, i => Poly(0, 0, 0, -50, -18, -30).Turned(i * 90)).Moved(0, -tall), d.Pick(Lemon, Mint, Cream)).Shade(0.1f);
        p.Fill(Circle(0, -tall, 6), Gold);
        p.Part(Movement.Spin, -44, -tall * 0.7f);
        p.Fill(Many(4, i => Poly(0, 0, 0, -36, 28, -28).Turned(i * 90 + 20)).Moved(-44, -tall * 0.7f), d.Pick(Green, Violet, Orange)).Shade(0.1f);
        p.Fill(Circle(-44, -tall * 0.7f, 5), Gold);
    }
}
