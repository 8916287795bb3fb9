/*
 * Lays out a row of leaning tubes, then draws each as a tapering body with a plume at its tip.
 * Sorting by Top puts the tallest first, so shorter tubes are painted after them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A thicket of white tubes, each topped with a scarlet plume, crowding round the warm water.</summary>
internal sealed class TubeWorms : Motif
{
    private readonly int _tubes;

    public TubeWorms(int tubes = 6) => _tubes = tubes;

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plume = d.Pick<Colour>(0xE8344A, 0xF0465A, 0xD8304E);
        var tubes = Enumerable.Range(0, _tubes).Select(i =>
        {
            // Before jitter, six tubes stand at -62.5, -37.5 and so on to 62.5. The step is 150 /
            // _tubes, so a larger count packs the thicket tighter instead of widening it; zero
            // draws only the shadow.
            var x = (i - (_tubes - 1) / 2f) * 150f / _tubes + d.Near(0, 6);
            return (X: x, Top: -d.Between(120, 200) + Math.Abs(x) * 0.6f, Lean: x * 0.35f + d.Near(0, 12));
        }).OrderBy(tube => tube.Top).ToArray();
        p.Shadow(90);
        foreach (var (x, top, lean) in tubes)
        {
            var tube = new Backbone(x * 0.5f, 0, x * 0.7f + lean * 0.2f, top * 0.4f, x + lean * 0.6f, top * 0.75f, x + lean, top);
            p.Fill(tube.Flesh(18, 17, 16, 15), Across(White, 0xE4EAF0, 0xB8C0D4)).With(Many(8, k => tube.Carry(Box(-10, -1, 20, 2.5f), k / 8f)), 0xA8B0C8);
            var (tx, ty) = (x + lean, top);
            p.Fill(Many(7, k => Leaf(tx, ty, tx + (k - 3) * 10, ty - d.Between(30, 44), 7, (k - 3) * 1.5f)) | Oval(tx, ty - 6, 14, 10), Down(plume.Lighter(0.2f), plume)).Shade(0.2f, 0.2f);
        }
    }
}
