/*
 * Draws three eggs in a nest whose straw front goes last and hides their lower ends.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class EggClutch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(104);
        p.Fill(Oval(0, -36, 92, 22), Bark.Darker());
        // The middle egg comes first and sits 12 higher, so the outer two, tilted 13.2 degrees
        // outward, overlap it.
        foreach (var x in new[] { 0, -44, 44 })
        {
            using var place = p.At(x, x == 0 ? -30 : -18, x * 0.3f);
            var shell = d.Pick(Pastels);
            p.Fill("M0-92C36-88 52 0 0 0S-36-88 0-92Z", shell).With(p.Dapples(-30, -86, 60, 80, 4), shell.Darker(0.25f)).Model();
        }

        p.Part();
        p.Fill("M-100-42Q0-14 100-42C92 18-92 18-100-42Z", Wood).Lines(Many(26, _ => Line(-18, d.Near(0, 6), 18, d.Near(0, 6)).Moved(d.Near(0, 90), d.Between(-34, 2))), Straw, 2.6f).Shade();
    }
}
