/*
 * Paints whatever stands on the island first, then the sponge and the icing, which cover the lower
 * ends of tree and hut. The island bobs as a whole. Passing false for dressed skips the scenery
 * and leaves the top clear.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A floating island of layered sponge, iced on top, with a lollipop tree and a gumdrop hut upon it, or bare for others to stand on.</summary>
internal sealed class CakeIsland(bool dressed = true) : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (icing, sponge, jam) = (d.Pick(Confection.Icings), d.Pick(Confection.Biscuit, Confection.MilkChocolate, Confection.Strawberry.Lighter(0.2f)), d.Pick(Confection.Cherry, Confection.Lemonade, Confection.Mint));
        // Shuffling first gives hut and lollipop different entries. Index 3 is read below, so the
        // palette needs at least four.
        var colours = d.Shuffled(Confection.Drops);
        // True gives a gumdrop hut beside the lollipop, false a gingerbread one. It is thrown even
        // for a bare island.
        var hut = d.Chance();
        if (dressed && hut)
        {
            p.Stroke(Line(-60, -30, -60, -130), White, 8);
            p.Swirl(-60, -160, 40, colours[0], White, 3);
            p.Drop(50, -24, 46, colours[1]);
            p.Fill(Arch(40, -50, 22, 26), Confection.Chocolate);
        }
        else if (dressed)
        {
            p.Fill(Box(-40, -80, 80, 60, 6), Confection.Gingerbread).Shade(0.2f);
            p.Fill(Poly(-56, -76, 0, -130, 56, -76).Rounded(6), colours[2]).Shade(0.2f);
            p.Fill(Arch(-12, -50, 24, 30), Confection.Chocolate);
            p.Stroke(Line(80, -30, 80, -100), White, 6);
            p.Swirl(80, -120, 28, colours[3], White, 3);
        }

        p.Fill(Svg("M-140-30H140L120 40Q0 130-120 40Z"), sponge).With(Box(-150, 10, 300, 14), jam).With(Box(-150, 50, 300, 10), icing.Lighter(0.2f)).Shade(0.3f);
        // The drips start at -20, inside the slab that ends at -4, so they merge with it. Each has
        // its own length and ends between 0 and 24; the last spans 124 to 146.
        var top = Box(-150, -34, 300, 30, 14) | Many(10, i => Box(-146 + i * 30, -20, 22, d.Between(20, 44), 11));
        p.Fill(top, icing).Sprinkled(d, SKRect.Create(-140, -34, 280, 24), 14, 10).Shine(0.1f);
    }
}
