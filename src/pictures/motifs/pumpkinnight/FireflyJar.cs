/*
 * Paints a glowing jar, then its lights, then a cloth lid over the rim at y -150.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glass jar with a cloth lid, full of glowing fireflies.</summary>
internal sealed class FireflyJar : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var glow = d.Pick(Lemon, Lime.Lighter(0.2f), Mint);
        p.Shadow(70);
        var jar = Svg("M-50-150H50Q66-130 66-100V-10Q66 0 50 0H-50Q-66 0-66-10V-100Q-66-130-50-150Z");
        // Centres within 44 of the middle and radii up to 7 keep a light within x 51, inside the
        // jar's half-width of 66.
        p.Fill(jar, Outward(glow.Lighter(0.5f).Exact.Alpha(0.95f), glow.Exact.Alpha(0.8f), Teal.Exact.Alpha(0.75f)))
            .With(Many(9, _ => Circle(d.Between(-44, 44), d.Between(-130, -20), d.Between(4, 7))), White.Exact).With(Leaf(-46, -30, -44, -130, 8), White.Alpha(0.5f));
        p.Fill(Box(-56, -166, 112, 20, 6) | Puff(0, -170, 60, 14, 9, d), d.Pick(Red, Teal, Violet, Gold)).Shade(0.2f);
        p.Stroke("M-56-156H56", Cream, 3);
        p.Halo(0, -80, 140);
    }
}
