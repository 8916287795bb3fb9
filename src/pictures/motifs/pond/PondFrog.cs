/*
 * Paints a seated frog, with an optional crown. Draw stacks it from the back: hind legs, belly,
 * forelegs, then the wide head with its eyes, and the crown last. Toes serves both pairs of legs,
 * and the skin and spot colours chosen at the start tie the pieces together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A frog that sits and smiles at the viewer.</summary>
internal sealed class PondFrog(bool crowned = false) : Motif
{
    public override Movement Movement => Movement.Pulse;

    public override void Draw(Pen p)
    {
        // A crowned frog is kept to the greens, while a plain one may also be yellow, teal or
        // orange.
        var skin = crowned ? p.Dice.Pick<Colour>(0x9CCB3B, 0xB4D246, 0x86C84A) : p.Dice.Pick<Colour>(0x9CCB3B, 0xE9B53C, 0x45BFB0, 0xE88A3F);
        var spot = skin.Mix(Forest, 0.55f);
        p.Shadow(112);
        p.Both(() =>
        {
            Toes(p, 72, -5, 82, skin.Darker(0.1f));
            p.Fill("M36-8C34-50 62-92 86-86C110-78 98-22 72-3Z", skin.Darker(0.06f))
                .With(Circle(84, -66, 7) | Circle(74, -44, 5) | Circle(90, -46, 4), spot).Lines("M62-12Q80-26 86-40", spot.Alpha(0.5f), 2).Model();
        });
        p.Fill("M-44-112C-74-64-62-4 0-4C62-4 74-64 44-112Z", skin).With(Oval(0, -50, 35, 48), Down(Cream, Lemon))
            .Lines("M-18-52Q0-46 18-52M-20-38Q0-32 20-38M-15-24Q0-19 15-24", Gold.Alpha(0.5f), 1.5f).Shade(0.12f).Cast(Oval(0, -100, 62, 36), 0.16f);
        p.Both(() =>
        {
            p.Fill("M40-82C62-70 54-34 40-6H27C34-32 38-52 30-68Z", skin.Lighter(0.08f)).With(Circle(47, -58, 4), spot).Shade(0.25f);
            Toes(p, 33, -9, 176, skin.Lighter(0.08f));
        });

        // Only the crowned frog is split into parts, here before the head and again before the
        // crown.
        if (crowned)
        {
            p.Part();
        }

        p.Fill(Oval(0, -112, 68, 39) | Circle(37, -144, 24).Mirrored(), Down(skin.Lighter(0.1f), skin))
            .With("M-70-116Q0-76 70-116V-60H-70Z", Cream.Mix(Lemon, 0.55f)).With(Circle(0, -141, 4) | Circle(-8, -133, 2.4f) | Circle(8, -134, 2.8f), spot).Shade(0.1f).Shine(0.04f);
        p.Stroke("M-53-109Q0-81 53-109", spot.Darker(0.4f), 2.8f);
        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Oval(side * 52, -114, 9, 6), Pink.Alpha(0.8f));
            p.Fill(Oval(side * 8, -117, 1.8f, 2.4f), spot.Darker(0.4f));
            p.Fill(Circle(side * 37, -145, 17), Down(White, Lemon));
            // The + 1 is not multiplied by side, so the eyes sit at -34 and 36 inside whites at
            // -37 and 37. Both shift the same way, which a mirrored drawing would not give.
            p.Eye(side * 35 + 1, -145, 11.5f);
        }

        if (crowned)
        {
            p.Part();
            // The tilt lasts to the end of this block, so the halo turns with the crown.
            using var tilt = p.At(0, -153, p.Dice.Near(0, 8));
            p.Fill(Poly(-17, 0, -25, -34, -11, -21, 0, -42, 11, -21, 25, -34, 17, 0) | Circle(25, -35, 4).Mirrored() | Circle(0, -43, 4.5f), Gold)
                .With(Box(-30, -7, 60, 7), Orange).With(Oval(0, -17, 4, 5.5f), Red).Round();
            p.Halo(0, -22, 44);
        }
    }

    private static void Toes(Pen p, float x, float y, float degrees, Colour skin)
    {
        // The frame ends with the method, so the caller's coordinates come back. Inside it the
        // three toes fan out at -42, 0 and 42 degrees.
        using var foot = p.At(x, y, degrees);
        p.Fill(Many(3, i => (Box(-3.5f, -18, 7, 21, 3) | Circle(0, -19, 5.5f)).Turned(i * 42 - 42)), skin).Shade(0.1f);
    }
}
