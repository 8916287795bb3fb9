/*
 * Paints a fallen log in one colour family, with moss, a pale cut end, two twigs and a waterline.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old trunk fallen into the pond, mossy along its back and half sunk at its root.</summary>
internal sealed class PondLog : Motif
{
    public override Movement Movement => Movement.Still;

    public override void Draw(Pen p)
    {
        var bark = Bark.Mix(p.Dice.Pick(Wood, Slate, Plum), 0.25f);
        p.Fill("M-100-10C-100-26-90-34-70-34L84-40C96-40 100-30 100-20C100-10 96 0 84 0L-70 4C-90 4-100 2-100-10Z", Down(bark.Lighter(0.15f), bark, bark.Darker(0.2f)))
            .Lines("M-80-22H-30M-50-12H20M0-26H60M30-14H80", bark.Darker(0.35f), 1.6f)
            .With(Puff(-30, -33, 40, 4, 8, p.Dice) | Puff(40, -38, 26, 3, 6, p.Dice), Green.Darker(0.1f)).Shade(0.15f);
        // The cut end is painted after the trunk so that it covers the trunk's right tip.
        p.Fill(Oval(88, -20, 10, 19), Straw.Mix(Wood, 0.3f)).Lines(Oval(88, -20, 5, 11) | Oval(88, -20, 1.5f, 4), Wood.Darker(0.2f), 1.2f);
        p.Stroke("M-40-32Q-46-50-62-54M20-38Q26-56 40-62", bark, 5);
        // The leaves start at -62, -54 and 40, -62, exactly where the twigs end, so move them
        // together.
        p.Fill(Leaf(-62, -54, -74, -62, 5) | Leaf(40, -62, 52, -68, 5), Lime);
        p.Waterline(100);
    }
}
