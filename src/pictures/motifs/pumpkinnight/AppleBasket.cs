/*
 * Paints a basket of apples from back to front: handle, seven apples, then the woven front, which
 * hides the lower half of the heap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woven basket heaped with red and golden apples.</summary>
internal sealed class AppleBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Red is listed twice, so it holds two of the four places.
        var (weave, apple) = (Wood.Lighter(d.Between(0, 0.15f)), d.Pick(Red, Red, Coral, Gold.Mix(Lime, 0.4f)));
        p.Shadow(86);
        p.Stroke("M-70-80C-70-170 70-170 70-80", weave.Darker(0.2f), 9);
        for (var i = 0; i < 7; i++)
        {
            // The heap peaks in the middle: y is -86 at either end and -110 at i = 3.
            var (x, y) = (i * 24 - 72, -86 - (3 - Math.Abs(i - 3)) * 8f);
            p.Fill(Circle(x, y, 22), apple.Mix(d.Pick(apple, Gold, Red), 0.3f)).With(Circle(x - 7, y - 8, 5), White.Alpha(0.5f)).Shade(0.26f);
            p.Stroke(Line(x, y - 18, x + 3, y - 28), Bark, 3);
        }

        p.Fill(Leaf(10, -118, 48, -128, 10), Green);
        p.Fill("M-84-84H84L66 0H-66Z", weave).Lines(Many(5, i => Line(-90, -70 + i * 15, 90, -70 + i * 15)), weave.Darker(0.3f), 2.4f)
            .Lines(Many(9, i => Line(-72 + i * 18, -84, -58 + i * 14.5f, 0)), weave.Lighter(0.2f), 2).With(Box(-86, -88, 172, 10, 5), weave.Darker(0.15f)).Shade(0.18f);
    }
}
