/*
 * Draws two trunk strands, then a crown of puffs with scattered leaves, then the olives if the
 * tree is laden. One random lean is shared by all of these, so crown and fruit follow the trunk
 * when it tilts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An old olive tree: a gnarled trunk of twisting strands under a broad, silvery crown hung with olives.</summary>
internal sealed class AegeanOliveTree(bool laden = true) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (leaf, bark) = (IslandTouches.Olive.Mix(p.Palette.Grass, 0.15f), Bark.Mix(Slate, 0.3f));
        var lean = d.Near(0, 30);
        p.Shadow(140);
        // The foot stays at x = -20 while the points above shift by 0.3, 0.6 and the full lean, so
        // the trunk bends rather than slides.
        p.Fill(Curve(-20, 0, -40 + lean * 0.3f, -60, -10 + lean * 0.6f, -130, -60 + lean, -190).Limb(46, 30, 22, 16), bark).Lines(Curve(-24, -6, -36, -70, -16, -120), bark.Darker(0.3f), 3).Round(0.3f);
        p.Fill(Curve(16, 0, 30 + lean * 0.3f, -70, 10 + lean * 0.5f, -120, 70 + lean, -180).Limb(44, 28, 20, 14), bark.Lighter(0.12f)).Lines(Curve(20, -6, 30, -60, 16, -110), bark.Darker(0.3f), 3).Round(0.3f);
        p.Fill(Oval(0, -30, 20, 12), bark.Darker(0.35f));
        p.Part();
        // Five puffs form the lower row and four the upper; i = 7 is column 2, row 1, at (0, -290)
        // before lean and jitter. Columns away from the middle hang 18 lower per step, rounding
        // the crown.
        var crown = Many(9, i => Puff(-130 + i % 5 * 65 + lean * 0.8f + d.Near(0, 10), -230 - i / 5 * 60 + Math.Abs(i % 5 - 2) * 18, d.Between(56, 72), d.Between(38, 48), 8, d));
        p.Fill(crown, Down(leaf.Lighter(0.2f), leaf.Darker(0.1f))).With(Many(40, _ => Leaf(0, 0, d.Near(14, 4), -4, 3.4f).Turned(d.Between(0, 360)).Moved(d.Between(-170, 170) + lean, d.Between(-320, -180))), IslandTouches.Chalk.Alpha(0.35f))
            .With(Many(30, _ => Leaf(0, 0, 12, 4, 3).Turned(d.Between(0, 360)).Moved(d.Between(-170, 170) + lean, d.Between(-320, -180))), IslandTouches.OliveDark.Alpha(0.5f)).Shade(0.2f).Shine(0.05f);
        if (laden)
        {
            // The colour is picked once for the whole fill, so all 24 olives on a tree match.
            p.Fill(Many(24, _ => Oval(d.Between(-150, 150) + lean, d.Between(-300, -190), 5, 7)), d.Pick(Plum.Darker(0.3f), IslandTouches.OliveDark.Darker(0.2f), Ink.Lighter(0.2f)));
        }
    }
}
