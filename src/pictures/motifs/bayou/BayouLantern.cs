/*
 * Draws a post, its arm and a hook, then moves to the hook's lower end and draws the lamp there.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hurricane lantern hung from a crooked post, glowing gold in the finished picture.</summary>
internal sealed class BayouLantern : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = BayouKit.CypressBark.Mix(Wood, d.Between(0, 0.4f));
        p.Shadow(40);
        p.Fill(Box(-12, -240, 24, 240, 4), wood).Lines(Line(-4, -220, -2, -10), wood.Darker(0.3f), 2).Round();
        p.Stroke(Line(0, -224, 60, -224), wood, 10);
        p.Stroke(Line(56, -224, 56, -196), Ink, 3);
        // This frame lasts to the end of Draw, so the halo centred on (0, 30) falls at (56, -166),
        // right on the glass.
        using var lamp = p.At(56, -196);
        p.Fill(Oval(0, 30, 20, 26), Outward(((Colour)0xFFF4C2).Exact, Lamplight, Orange.Exact));
        p.Stroke(Oval(0, 30, 20, 26), Red.Darker(0.2f), 4);
        p.Fill(Box(-16, 0, 32, 8, 3) | Box(-20, 54, 40, 10, 3), Red.Darker(0.2f)).Shade(0.2f);
        p.Stroke("M-14 0Q0-20 14 0", Ink, 3);
        p.Halo(0, 30, 110);
    }
}
