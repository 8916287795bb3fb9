/*
 * Lays a pin over rolled dough on a dusting of flour, painting the barrel last so only the rod's
 * ends show.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RollingPin : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Oval(0, -4, 104, 20), White.Alpha(0.5f));
        p.Fill("M-62-8C-70-30 50-34 66-12C74 12-54 16-62-8Z", Gold.Lighter(0.3f)).With(Star(-24, 0, 10, 5) | Star(14, 1, 10, 5), HomeDetails.Crust).Shade();
        p.Stroke("M-98-22L98-34", p.Dice.Pick(Red, Teal), 13).Shine(0.15f);
        // The turn of -3.5 matches the rod, which rises 12 over 196.
        p.Fill(Box(-64, -46, 128, 34, 8).Turned(-3.5f), Down(Wood.Lighter(0.4f), Wood, Wood.Darker(0.15f)));
    }
}
