/*
 * Grows a stalk along a leaning, weaving spine, then walks stations on that same curve to hang a
 * blade and a float at each, on alternate sides. The tangled foot comes last, over the stalk's
 * base.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall stalk of kelp, with a float at the foot of every blade, that rises from its holdfast to the light.</summary>
internal sealed class GiantKelp : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var weed = d.Pick<Colour>(0xC99A3C, 0xAFA03A, 0xD8A84A, 0x9CA844);
        var (tall, lean, wave) = (d.Between(560, 620), d.Near(0, 30), d.Between(16, 26));
        // The wave changes sign at each quarter of the height and is absent at foot and tip.
        float[] spine = [0, 0, lean * 0.2f + wave, -tall * 0.25f, lean * 0.5f - wave, -tall * 0.5f, lean * 0.8f + wave, -tall * 0.75f, lean, -tall];
        var stations = Curve(spine).Stations(13);
        p.Fill(new Backbone(spine).Flesh(14, 11, 10, 9, 7), weed.Darker(0.35f));
        // Picked once, outside the loop, so that the current pushes all the blades the same way.
        var current = d.Pick(-1, 1);
        for (var i = 1; i < stations.Length; i++)
        {
            var (x, y, heading) = stations[i];
            var side = i % 2 == 0 ? 1 : -1;
            // Blades shorten up the stalk: the factor is 1.07 at i = 1 and 0.8 at i = 10.
            var reach = d.Between(110, 150) * (1.1f - i * 0.03f);
            // The blade leaves at 50 degrees from the stalk but its tip lies at 28, so it curls
            // back upwards.
            var (mid, tip) = (Polar(x, y, reach * 0.5f, heading + side * 50 + current * 10), Polar(x, y, reach, heading + side * 28 + current * 24));
            var ripple = d.Between(6, 10) * side;
            var blade = new Backbone(x, y, mid[0] + ripple, mid[1], float.Lerp(mid[0], tip[0], 0.5f) - ripple, float.Lerp(mid[1], tip[1], 0.5f), tip[0], tip[1]);
            var shade = d.Between(0, 0.2f);
            p.Fill(blade.Flesh(6, 24, 26, 18, 3), Down(weed.Lighter(0.22f).Darker(shade), weed.Darker(shade + 0.12f)))
                .With(blade.Flesh(1.5f, 3, 2, 0.5f), weed.Lighter(0.5f).Alpha(0.5f));
            p.Fill(Oval(x + side * 4, y, 10, 11), weed.Mix(Gold, 0.55f)).Model();
        }

        p.Fill(Many(8, i => Oval(d.Near((i - 3.5f) * 12, 3), -d.Between(2, 16), d.Between(12, 18), d.Between(7, 11))), weed.Darker(0.5f)).Shine(0.1f);
    }
}
