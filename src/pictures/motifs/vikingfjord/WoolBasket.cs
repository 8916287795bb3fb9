/*
 * Paints the spindle and wool before the basket, whose front then hides whatever hangs below its
 * rim.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A basket of dyed wool balls with a drop spindle stuck in it.</summary>
internal sealed class WoolBasket : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Five of the six shuffled colours are used, so no two balls match.
        var balls = d.Shuffled(Red, Blue, Gold, Teal, Cream, Plum);
        p.Shadow(80);
        p.Stroke("M30-80L70-190", Wood.Lighter(0.2f), 5);
        p.Fill(Oval(70, -168, 22, 6).Turned(-20, 70, -168), Wood);
        for (var i = 0; i < 5; i++)
        {
            // Even balls reach down to y -56, behind the rim at -70; odd ones sit 16 higher.
            var (x, y) = (-54 + i * 26f, -80 - (i % 2) * 16f);
            p.Fill(Circle(x, y, 24), balls[i]).Lines(Curve(x - 20, y - 8, x, y - 14, x + 20, y) | Curve(x - 18, y + 6, x, y, x + 18, y + 12), balls[i].Darker(0.25f), 2).Model();
        }

        p.Fill("M-86-70H86L70 0H-70Z", Straw.Mix(Wood, 0.3f)).Lines(Many(4, i => Line(-86, -56 + i * 14, 86, -56 + i * 14)), Bark.Alpha(0.4f), 2).Round(0.3f);
    }
}
