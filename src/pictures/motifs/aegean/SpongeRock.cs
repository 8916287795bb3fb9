/*
 * Paints a rock and then what grows on it: three sponges, a fan of weed and two urchins, all
 * placed by fixed positions with random colours and markings.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rock on the sea floor grown over with sponges, sea urchins and a fan of weed.</summary>
internal sealed class SpongeRock : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick(Slate.Lighter(0.2f), Plum.Mix(Slate, 0.5f), Steel.Darker(0.2f));
        p.Shadow(130);
        p.Fill(Puff(0, -50, 130, 60, 7, d), rock).With(Grounds.Specks(d, new(-120, -100, 120, 0), 30, 4), rock.Darker(0.3f).Alpha(0.4f)).Model();
        foreach (var (x, h) in new[] { (-60f, 60f), (10f, 80f), (70f, 50f) })
        {
            var sponge = d.Pick(IslandTouches.Sponge, Orange, Gold.Darker(0.1f), Coral);
            // Height h sets both centre and size: h = 80 centres the sponge at -120 with
            // half-height 48, so its foot sinks to -72, below the rock's top.
            p.Fill(Puff(x, -80 - h * 0.5f, 30, h * 0.6f, 7, d), sponge).With(Many(7, _ => Circle(x + d.Near(0, 16), -80 - h * d.Between(0.2f, 0.9f), 3.5f)), sponge.Darker(0.35f)).Model();
        }

        p.Fill(Many(5, i => Leaf(-110, -60, -160 + i * 20, -180, 10)), Green.Mix(Teal, 0.4f)).Shade(0.2f);
        foreach (var x in new[] { 110f, -10f })
        {
            p.Fill(Star(x, -30, 26, 10, 14), Plum.Darker(0.3f));
            // Covers the middle of the star, leaving its points showing as spines.
            p.Fill(Circle(x, -30, 12), Plum.Darker(0.1f)).Model();
        }
    }
}
