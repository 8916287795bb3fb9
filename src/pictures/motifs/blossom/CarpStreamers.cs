/*
 * Hangs three streamers down one pole, each in its own frame that ends with the loop pass.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CarpStreamers : Motif
{
    public override void Draw(Pen p)
    {
        // Shuffling five colours and using the first three keeps the streamers different.
        var silks = p.Dice.Shuffled(Red, Blue, Orange, Teal, Violet);
        p.Stroke("M0 0V-214", Bark, 4);
        p.Fill(Star(0, -220, 11, 5, 8), Gold);
        for (var i = 0; i < 3; i++)
        {
            // Ties sit at -190, -148 and -106, with scales 1, 0.86 and 0.72.
            using var tie = p.At(3, -190 + i * 42, p.Dice.Near(4, 6), 1 - i * 0.14f);
            p.Fill("M2-11C34-28 66-6 92-9L118-22L108-2L120 14L92 5C66 14 34 26 2 11Z", silks[i]).Lines(Many(4, j => Svg("M0-18q9 6 0 12q9 6 0 12q9 6 0 12").Moved(36 + j * 13, 0)), Cream, 2)
                .With(Box(0, -16, 7, 32), Gold).With(Circle(20, -3, 8), White).With(Circle(19, -3, 4), Ink).Shade();
        }
    }
}
