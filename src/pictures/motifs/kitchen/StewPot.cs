/*
 * Strokes one wide bar behind the pot, whose body then covers its middle and leaves 20 showing at
 * each side as handles; the lid goes on last.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StewPot : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Red, Orange, Teal, HomeDetails.Copper, Blue);
        p.Shadow(80);
        p.Stroke(Box(-94, -78, 188, 18, 9), Ink, 7);
        p.Fill("M-74-94H74V-22Q74 1 50 1H-50Q-74 1-74-22Z", enamel).Glazed(p.Dice, -46).Round();
        p.Fill(Box(-13, -134, 26, 20, 8), Ink);
        p.Fill("M-80-92Q-70-120 0-120T80-92Z", enamel.Darker(0.1f)).With(Box(-82, -98, 164, 6), Cream).Round();
        p.Vapour(44, -120, 0.8f);
    }
}
