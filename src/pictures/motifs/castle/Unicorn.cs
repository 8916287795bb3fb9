/*
 * Paints the unicorn from back to front: tail, far legs, then the body with its near legs, and
 * last the face, horn and mane. One shuffled set of colours serves both tail and mane, so they
 * match. The closing stars are put in a separate finale with its own movement.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white unicorn stepping out, with a rainbow mane and a golden horn.</summary>
internal sealed class Unicorn : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Pink.Lighter(0.3f), Violet.Lighter(0.4f), Azure.Lighter(0.35f));
        var mane = p.Dice.Shuffled(Pink, Violet, Azure, Lemon, Mint);
        p.Shadow(100);
        p.Fill(Svg("M-74-110C-120-110-116-60-130-34").Limb(14, 26, 22, 6), mane[0]).With(Svg("M-80-104C-110-96-112-60-124-40").Thick(7), mane[1]).Shade(0.1f);
        // The far legs are darker and come before the body, so they recede behind it.
        p.Fill(Curve(-40, -80, -50, -40, -38, -6).Limb(22, 13, 13) | Curve(50, -84, 88, -60, 82, -30).Limb(22, 13, 13), coat.Darker(0.14f)).With(Box(-60, -10, 54, 12) | Circle(81, -24, 10), Gold.Darker(0.1f));
        // Body, near legs, neck, head and ear are joined into one shape, so shading runs across
        // them without seams. The gold band spans the whole stance and forms the hooves.
        p.Fill(Curve(-62, -80, -74, -40, -70, -6).Limb(26, 14, 14) | Line(44, -80, 46, -6).Limb(22, 13, 14) | Oval(-4, -100, 80, 40) | Svg("M40-110Q52-150 74-166").Limb(46, 30) | Line(72, -172, 112, -142).Limb(38, 26) | Leaf(70, -180, 66, -204, 11), coat)
            .With(Box(-90, -10, 180, 12), Gold.Darker(0.1f)).With(Oval(-20, -80, 60, 14), coat.Darker(0.08f)).Shade(0.12f).Shine(0.05f);
        p.Fill(Oval(98, -150, 5, 6), Pink.Darker(0.1f));
        p.Eye(84, -170, 4);
        p.Stroke("M88-180q6-6 12-2", Ink, 1.6f);
        p.Fill(Circle(94, -156, 6), Pink.Alpha(0.7f));
        p.Fill(Poly(76, -184, 98, -240, 92, -180).Rounded(2), Gold).Lines(Many(4, i => Line(78 + i * 4, -192 - i * 11, 94 + i * 2, -198 - i * 11)), Gold.Darker(0.3f), 2.4f).Shine(0.2f, 0.5f);
        // Each lock lies 7 further left and 12 lower than the last, so the fourth is moved by
        // (-21, 36) and the mane runs down the neck.
        for (var i = 0; i < 4; i++)
        {
            p.Fill(Svg("M66-186C46-172 50-146 36-120").Moved(-i * 7, i * 12).Limb(9, 12, 5), mane[i]).Shade(0.08f);
        }

        // The finale stays open until the method ends, so a draw added below would twinkle with
        // the stars.
        using var sparkle = p.Finale(Movement.Twinkle);
        p.Fill(Many(3, i => Star(110 + i * 14, -236 + i * 22, 9, 2.5f, 4)), White.Exact);
    }
}
