/*
 * Paints a split geode from the outside in: plinth, shell, dark hollow, large crystals, small
 * ones, then a glow over the whole. One rolled gem colour is darkened for the cave and lightened
 * for the small crystals, which gives the depth.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The gem room's treasure: a great geode split open, a cave of purple crystals inside a rough grey shell, on a low plinth.</summary>
internal sealed class AmethystGeode : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var gem = d.Pick(Violet, Plum.Lighter(0.2f), Blue.Lighter(0.1f));
        p.Shadow(200);
        // The shell's foot is at -50, matching the 50 passed here, so the two must change
        // together.
        Exhibits.Plinth(p, 190, 50, Exhibits.Slate);
        var shell = Svg("M-170-50C-200-200-130-380 0-400C130-380 200-200 170-50Z");
        var hollow = Svg("M-120-80C-140-200-90-330 0-340C90-330 140-200 120-80Z");
        p.Fill(shell, Steel.Darker(0.15f)).With(Many(12, i => Circle(d.Between(-160, 160), d.Between(-380, -60), d.Between(8, 18))), Steel.Darker(0.3f)).Model();
        p.Fill(hollow, gem.Darker(0.35f)).Lines(hollow, White.Alpha(0.8f), 10)
            .With(Many(24, i =>
            {
                // The point is rolled once for each crystal because its five corners are all
                // measured from it: at (0, -200) the tip is at -230 and the base at -180.
                var (x, y) = (d.Between(-110, 110), d.Between(-320, -90));
                return Poly(x - 14, y + 20, x - 10, y - 10, x, y - 30, x + 10, y - 10, x + 14, y + 20);
            }), gem)
            .With(Many(14, i =>
            {
                var (x, y) = (d.Between(-100, 100), d.Between(-300, -100));
                return Poly(x - 4, y, x, y - 22, x + 4, y);
            }), gem.Lighter(0.5f)).Shade(0.3f);
        p.Halo(0, -220, 200);
    }
}
