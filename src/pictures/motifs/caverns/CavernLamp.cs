/*
 * Draws a lamp hanging from the origin, with positive y below the hook. The hook and handle are
 * common to both kinds; the flag then picks a round or a tall body, each with its own glass, caps
 * and flame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A miner's hanging lamp on its hook: a brass storm lantern or a round-bellied oil lamp.</summary>
internal sealed class CavernLamp(bool round = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var metal = d.Pick(CavernTouches.Brass, Red.Darker(0.1f), Green.Darker(0.2f), CavernTouches.Iron.Lighter(0.2f));
        p.Stroke(Line(0, 0, 0, 40), CavernTouches.Iron, 5);
        p.Stroke(Svg("M-24 60Q0 20 24 60"), CavernTouches.Iron, 5);
        if (round)
        {
            p.Fill(Oval(0, 140, 60, 52), Down(Lemon.Exact, Gold.Exact)).With(Box(-60, 130, 120, 12), metal).Lines(Many(Line(-40, 100, -40, 180), Line(40, 100, 40, 180)), metal, 5);
            p.Fill(Box(-30, 60, 60, 36, 10) | Box(-40, 186, 80, 20, 8), metal).Round();
            p.LampFlame(0, 146, 16, 4);
        }
        else
        {
            // The glass runs from 78 to 188, so it reaches 2 under the cap that ends at 80 and the
            // base that starts at 186, leaving no gap.
            p.Fill(Box(-36, 78, 72, 110, 14), Down(Lemon.Exact, Gold.Exact)).Lines(Many(Line(-30, 80, -30, 186), Line(30, 80, 30, 186), Line(0, 80, 0, 186)), metal, 6);
            p.Fill(Svg("M-46 80L0 50 46 80Z") | Box(-46, 186, 92, 22, 6), metal).Round();
            p.LampFlame(0, 140, 18, 4);
        }
    }
}
