/*
 * Draws the stall from back to front: posts, counter, goods, then the awning over the post tops.
 * One shuffled fruit list colours both the baskets and the jars.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roadside stall of planks under a striped awning, its tiers laid with baskets of fruit, jars of jam and a bunch of flowers.</summary>
internal sealed class CroftFarmStand : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick(Red, Teal, Blue, Green, Coral), d.Pick(Wood, Wood.Lighter(0.15f), Bark.Lighter(0.2f)));
        p.Shadow(200);
        p.Stroke("M-170 0V-300M170 0V-300", wood.Darker(0.2f), 14);
        p.Fill(Box(-180, -130, 360, 130, 4), wood).Lines(Rustic.Courses(-180, -120, 360, 110, 6), wood.Darker(0.3f), 3).Shade(0.12f);
        p.Fill(Box(-190, -140, 380, 16, 3), wood.Lighter(0.2f));
        p.Fill(Box(-150, -200, 300, 14, 3), wood.Darker(0.1f));
        // Shuffling once gives the four baskets different colours.
        var fruit = d.Shuffled<Colour>(Red, Orange, Lime, Gold, Plum, Coral);
        for (var i = 0; i < 4; i++)
        {
            var x = -150 + i * 80;
            // j / 3 stacks three fruits below and two above, at y = -160 and -172.
            p.Fill(Many(5, j => Circle(x + 14 + j % 3 * 14, -160 - j / 3 * 12, 11)), fruit[i]).Model();
            p.Fill(Poly(x, -150, x + 66, -150, x + 58, -124, x + 8, -124), Straw.Mix(Wood, 0.4f)).Shade(0.2f);
        }

        for (var i = 0; i < 5; i++)
        {
            var x = -130 + i * 56;
            // Starting two places on and wrapping round gives the jars entries 2, 3, 4, 5 and 0.
            p.Fill(Box(x, -244, 32, 40, 6), fruit[(i + 2) % fruit.Length].Darker(0.2f)).With(Box(x, -230, 32, 14), White).Round(0.25f);
            p.Fill(Box(x - 2, -252, 36, 10, 3), d.Pick(Red, Gold, Blue)).Model();
        }

        p.Fill("M-210-300H210L190-350H-190Z", stripe).With(Many(7, i => Poly(-210 + i * 60, -300, -180 + i * 60, -300, -170 + i * 56, -350, -190 + i * 56, -350)), White).Shade(0.12f);
        // The flip turns the arches' round ends down but also mirrors them across y = 0, so the
        // move brings them back: -310 becomes 310, then -300, the awning's lower edge. Eight
        // widths of 52.5 fill its 420.
        p.Fill(Many(8, i => Arch(-210 + i * 52.5f, -310, 52.5f, 44).Scaled(1, -1).Moved(0, -610)), stripe.Darker(0.1f));
        p.Fill(Many(9, i => Circle(-196 + i * 49, -292, 8)), d.Pick(Gold, White, Pink));
    }
}
