/*
 * Grows five branches from one trunk, then hangs a pod and a clump of leaves at each branch end.
 * Both steps read the same tips, so moving a tip moves all three together.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Baobab : Motif
{
    public override void Draw(Pen p)
    {
        var (d, leaf, bark) = (p.Dice, p.Foliage(), Wood.Mix(Plum, 0.25f));
        (float X, float Y)[] tips = [(-88, -158), (86, -162), (-54, -196), (52, -200), (-2, -214)];
        p.Shadow(64);
        // Starts from the trunk's outline and joins on a limb per tip, ending in a single shape
        // that is filled and shaded without seams.
        var trunk = tips.Aggregate(Svg("M-50 1Q-36-10-38-46C-38-86-24-110-24-134H24C24-110 40-86 38-46Q36-10 52 1Z"),
            (wood, tip) => wood | Curve(tip.X * 0.14f, -122, tip.X * 0.6f, tip.Y * 0.55f - 62, tip.X, tip.Y).Limb(24, 10, 5));
        p.Fill(trunk, bark).Lines("M-20-8Q-26-50-12-112M2-20Q6-60 2-96M22-4Q26-50 15-104", bark.Darker(0.22f), 1.6f).With(Oval(-6, -70, 6, 9), bark.Darker(0.55f)).Shade(0.07f).Shine(0.02f);
        p.Part();
        foreach (var (x, y) in tips)
        {
            p.Stroke(Line(x + 8, y, x + 8, y + 24), Bark, 0.9f);
            p.Fill(Oval(x + 8, y + 26, 3, 5.5f), Straw);
            p.Fill(Puff(x, y - 4, d.Between(32, 40), 18, 10, d), leaf.Lighter(d.Between(0, 0.15f))).With(Grounds.Specks(d, new(x - 30, y - 18, x + 30, y + 4), 10, 1.5f), leaf.Lighter(0.45f)).Model();
        }
    }
}
