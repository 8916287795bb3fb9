/*
 * Paints the dipper handle first so the pot's neck hides its lower end, then adds honey running
 * down to uneven depths and a small striped bee.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class HoneyPot : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(68);
        p.Stroke("M8-110L50-160", Wood, 9);
        p.Fill(Oval(0, -56, 68, 57) | Box(-46, -122, 92, 26, 10), p.Dice.Pick(Navy, Brick, Teal)).With("M-50-126H50V-92q-6 10-14 0V-72q-8 14-16 0V-94Q0-86-14-94V-82q-8 12-16 0V-98H-50Z", Gold)
            .With(Oval(-6, -58, 8, 11) | Oval(8, -58, 7, 10), Cream).With(Oval(0, -40, 21, 14), Lemon).Lines("M-6-52V-28M6-52V-28", Ink, 5).Model();
    }
}
