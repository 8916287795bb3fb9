/*
 * Draws the carousel from the back wall and platform forward to the column and horses, then the
 * roof, valance and crown board. The horses are whole Galloper motifs drawn with the same pen.
 * Each is placed and shrunk by a transform that ends with its pass.
 */
namespace Tavorin.Pictures.Motifs;

/// <param name="bare">Without horses, so that a scene can stand its own on the platform.</param>
internal sealed class Carousel(bool bare = false) : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, trim) = p.Dice.Pick((Red, Teal), (Teal, Coral), (Blue, Red), (Plum, Teal), (Coral, Navy));
        p.Shadow(114);
        p.Fill(Box(-92, -116, 184, 96), Down(trim.Darker(0.65f), trim.Darker(0.35f)));
        // The squared term bends the row of stars to the rim: y is 1.5 in the middle and -5.22 at
        // both ends.
        p.Fill("M-104-18V-6C-80 12 80 12 104-6V-18Z", paint).With(Many(9, i => Star(i * 22 - 88, 1.5f - (i - 4) * (i - 4) * 0.42f, 3.8f, 1.7f)), Gold).Round();
        p.Fill(Oval(0, -18, 104, 13), Gold).With(Oval(0, -19, 99, 10.5f), Wood);
        p.Both(() => p.Stroke("M96-18V-112", Gold, 3));
        p.Fill(Box(-22, -116, 44, 98, 3), trim.Darker(0.2f)).With(Many(3, i => Arch(-18 + i * 13, -98, 10, 62)), Down(Lamplight, Orange)).Round();
        for (var i = 0; i < (bare ? 0 : 3); i++)
        {
            using var place = p.At(i * 60 - 60, -14, 0, 0.37f);
            new Galloper().Draw(p);
        }

        p.Part();
        p.Streamer(0, -188, trim);
        p.Fill("M-100-128Q-36-146 0-190Q36-146 100-128Z", Cream).With(Many(4, i => Poly(0, -192, -110 + i * 63, -126, -79 + i * 63, -126)), paint).Round(0.3f);
        p.Part();
        p.Valance(-116, 6, 104, 104, paint, 13);
        p.Fill(Box(-107, -132, 214, 19, 3) | Many(7, i => Circle(i * 30 - 90, -130, 10)), trim).With(Many(7, i => Oval(i * 30 - 90, -126, 7.5f, 9)), Gold)
            .With(Many(7, i => Oval(i * 30 - 90, -126, 5, 6.5f)), Pink.Lighter()).With(Box(-110, -116, 220, 3), Gold).Round(0.3f);
        // Integer division pairs the bulbs: 0 and 1 share x -75 at y -127 and -120, and each next
        // pair is 30 further right, midway between the medallions.
        p.LightBulbs(12, 1.8f, i => [i / 2 * 30 - 75, -127 + i % 2 * 7]);
        p.Halo(0, -76, 100);
    }
}
