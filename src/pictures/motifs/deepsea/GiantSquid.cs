/*
 * Lays down ten arms in a loop, then calls Part and sets fins, mantle, head and eye over them. The
 * arms root near x 40, inside the head oval, so the head must come later to hide where they start.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The giant of the deep: a long red mantle with fins at its tip, an eye like a plate and a writhe of arms.</summary>
internal sealed class GiantSquid : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick<Colour>(0xE0604A, 0xD85A6A, 0xE8783E);
        for (var i = 0; i < 10; i++)
        {
            // Arms 2 and 7 are the long pair: the wider factor puts them outermost, at (2 - 4.5) *
            // 14 = -35 and +35, with a fixed reach of 200. The rest stay within 31.5 and roll a
            // shorter reach.
            var (spread, reach) = ((i - 4.5f) * (i is 2 or 7 ? 14 : 7), i is 2 or 7 ? 200f : d.Between(100, 140));
            // The three points sit at 35%, 70% and 100% of the reach, and their jitter grows from
            // 6 to 16, so an arm is steady at its root and loose at its tip.
            var a = Polar(40, spread * 0.2f, reach * 0.35f, 90 + spread * 0.6f + d.Near(0, 6));
            var b = Polar(40, spread * 0.3f, reach * 0.7f, 90 + spread * 0.9f + d.Near(0, 10));
            var c = Polar(40, spread * 0.3f, reach, 90 + spread * 1.1f + d.Near(0, 16));
            var arm = new Backbone(40, spread * 0.2f, a[0], a[1], b[0], b[1], c[0], c[1]);
            // The long pair thins to 5 and swells to 12 near the end, making a club; the others
            // simply taper.
            var fat = i is 2 or 7 ? new[] { 10f, 6, 5, 12, 4 } : [16, 12, 8, 3];
            p.Fill(arm.Flesh(fat), skin.Darker(i % 2 * 0.12f)).With(Many(8, k => arm.Carry(Circle(0, 0, 2.6f), 0.2f + k * 0.1f)), skin.Lighter(0.6f)).Shine(0.04f);
        }

        p.Part();
        var mantle = Svg("M40-26C0-36-80-30-140-12L-170-4Q-176 0-170 4L-140 12C-80 30 0 36 40 26Z");
        p.Fill(Leaf(-176, 0, -120, -44, 18, -6) | Leaf(-176, 0, -120, 44, 18, 6), skin.Darker(0.15f)).Shade(0.2f);
        p.Fill(mantle, Down(skin.Lighter(0.2f), skin, skin.Darker(0.25f)))
            .With(Grounds.Specks(d, SKRect.Create(-160, -30, 200, 60), 40, 3), skin.Darker(0.3f).Alpha(0.5f))
            .Lines(mantle, Peach.Lighter(0.3f).Alpha(0.7f), 3).Shade(0.14f).Shine(0.05f);
        p.Fill(Oval(50, 0, 22, 24), skin.Lighter(0.1f)).Model();
        p.Fill(Circle(54, -4, 16), White).With(Circle(56, -4, 11), Ink.Darker()).With(Circle(60, -8, 4), White.Exact);
    }
}
