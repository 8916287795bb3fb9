/*
 * Draws a fish in mid-leap by laying down the splash first, painting the body over it in a
 * slightly tilted frame, and adding the waterline after that frame has closed.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class LeapingTrout : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (back, flank) = p.Dice.Pick((Forest, Pink), (Red, Peach), (Navy, Mint), (Orange, Lemon));
        // The five leaves share the foot (-44, 2); their tips step from x -92 to 4, and odd ones
        // reach y -36 instead of -22.
        p.Fill(Many(5, i => Leaf(-44, 2, -92 + i * 24, -22 - i % 2 * 14, 9)), 0xE6FAF8);
        using (p.At(0, -4, p.Dice.Near(0, 14)))
        {
            p.Fill("M-46-44L-74-14L-48-22L-30-6ZM-24-104L-18-134L16-122ZM26-80L14-58L44-78Z", back.Darker(0.15f));
            p.Fill("M-52-34C-54-110 20-140 84-104L72-98L80-90C40-66-10-90-40-32Z", back).With("M-46-30C-30-100 30-112 86-98V-20Z", flank).With("M-40-30C-10-96 40-80 86-94V-20Z", Cream)
                .With(Many(9, i => Circle(0, -62 - i % 2 * 7, 2.2f).Turned(i * 10 - 66).Moved(20, -44)), Ink).Lines("M46-110q-8 12 0 24", back.Darker(), 2).Shine();
            p.Eye(62, -105, 3.6f);
        }

        using var splash = p.At(-44, 2);
        p.Waterline(52);
    }
}
