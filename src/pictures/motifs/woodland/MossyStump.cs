/*
 * Paints a tree stump from the back forwards: the bark, moss over its upper edge, the cut face on
 * top, and last two orange growths on the side.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class MossyStump : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(96);
        p.Fill("M-90 2Q-56-14-56-90H56Q56-14 90 2L40-2L20 8L-20 0L-44 6Z", Bark).Lines("M-34-70Q-32-30-44-6M0-66V-20M32-70Q30-36 42-10", Bark.Darker(0.3f), 4).With(Puff(-40, -78, 36, 30, 9, p.Dice), Lime.Darker(0.2f)).Round();
        p.LogEnd(0, -90, 57, 19);
        p.Fill(Oval(56, -52, 20, 6) | Oval(60, -36, 15, 5), Orange);
    }
}
