/*
 * Draws a poodle in one of two poses, chosen once by the constructor flag. Draw picks the colours,
 * sets the pen's origin to the middle of the body and calls Dog, which paints the animal from back
 * to front in those local coordinates. Negative y is up, and the ground lies at y 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A clipped poodle in a ruff, dancing on its hind legs, or <paramref name="leaping"/> through a hoop.</summary>
internal sealed class CircusPoodle(bool leaping = false) : Motif
{
    public override Movement Movement => leaping ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wool, ruff) = (d.Pick<Colour>(0xFFFFFF, 0xF7E4EA, 0x3A3448, 0xE9C9A0), d.Pick(Coral, Teal, Gold, Violet));
        if (leaping)
        {
            var hoop = d.Pick(Gold, Red, Azure);
            p.Stroke(Oval(0, -90, 40, 86), hoop.Darker(0.2f), 11);
            using (p.At(0, -90, -10))
            {
                Dog(p, wool, ruff, true);
            }

            // Only the right half of the hoop is repeated here, over the dog, from the top at -90
            // - 86 = -176 to the bottom at -4. The whole darker oval went down before the dog, so
            // the body appears to pass between the two.
            p.Stroke(Svg("M0-176A40 86 0 0 1 0-4"), hoop, 11).Lines(Many(8, i => Line(-60, -170 + i * 22, 60, -160 + i * 22)), White, 3);
            return;
        }

        p.Shadow(40);
        using (p.At(0, -52, 0))
        {
            Dog(p, wool, ruff, false);
        }

        p.Fill(Poly(66, -100, 80, -132, 92, -98), ruff).With(Circle(80, -132, 5), Gold);
    }

    /// <summary>A poodle lying along the x axis with its middle at the origin, facing right.</summary>
    private static void Dog(Pen p, Colour wool, Colour ruff, bool stretched)
    {
        var (d, skin) = (p.Dice, wool.Darker(0.12f));
        // Each leg must end where its paw puff is centred below: the stretched fore leg stops at
        // (86, 16), the standing one at (46, 40). Standing, the origin is at -52, so paws at 42
        // land at -10, just above the ground.
        var (foreLeg, hindLeg) = stretched ? ("M40 4L86 16", "M-40 4L-86 20") : ("M40 6L46 40", "M-40 6L-46 40");
        p.Stroke(foreLeg, skin, 8);
        p.Stroke(hindLeg, skin, 8);
        p.Fill(stretched ? Puff(86, 16, 11, 10, 6, d) | Puff(-86, 20, 11, 10, 6, d) : Puff(47, 42, 10, 9, 6, d) | Puff(-47, 42, 10, 9, 6, d), wool).Shade(0.2f);
        p.Fill(Oval(0, 0, 42, 14), skin).Shade(0.2f);
        p.Fill(Puff(-34, -4, 26, 22, 7, d) | Puff(30, -6, 24, 24, 7, d), wool).Shade(0.18f).Shine(0.06f);
        p.Fill(Puff(-62, -22, 10, 10, 6, d), wool);
        p.Fill(Box(46, -22, 14, 10, 3), ruff);
        p.Fill(Puff(70, -30, 20, 20, 7, d), wool).Shade(0.15f);
        p.Fill(Svg("M78-36Q104-34 104-22Q100-14 80-18Z"), skin);
        p.Fill(Circle(104, -26, 4), Ink);
        p.Fill(Puff(66, -20, 10, 16, 5, d), wool.Darker(0.08f));
        p.Eye(86, -34, 3.2f);
        p.Fill(Leaf(72, -44, 80, -62, 4), ruff);
    }
}
