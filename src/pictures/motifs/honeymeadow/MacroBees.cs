/*
 * Paints four separate insects in side or top view, each class standing alone. They share a
 * layering habit: wings seen behind the body are filled before it, so the body hides their roots,
 * while a wing folded over the back is filled last. The three flyers ask for gliding movement; the
 * one on the clover keeps the base setting.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A violet-black carpenter bee, big and glossy, its wings shot with blue.</summary>
internal sealed class CarpenterBee : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        p.Fill(Leaf(-10, -30, -60, -130, 40, -10) | Leaf(10, -30, 50, -140, 40, 10), Violet.Darker(0.3f).Alpha(0.8f)).Lines("M-16-50L-46-110M14-50L40-120", Azure.Alpha(0.6f), 3);
        p.Fill(Oval(-10, 0, 80, 52), Ink.Lighter(0.15f)).With(Oval(-10, -20, 60, 20), Violet.Alpha(0.5f)).Model();
        p.Fill(Circle(80, -4, 32), Ink.Lighter(0.1f)).With(Circle(92, -12, 7), White).Model();
        // One path holds five strokes: two feelers from the head, then three legs from the
        // underside.
        p.Stroke(Svg("M90-30Q106-60 122-62M80-34Q84-64 98-76M-30 44L-40 76M10 48L14 80M40 44L56 72"), Ink, 6).Round();
    }
}

/// <summary>A little orange mason bee, fuzzy as a peach, with a pollen-dusted belly.</summary>
internal sealed class MasonBee : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Fill(Leaf(-6, -24, -40, -100, 30, -8) | Leaf(6, -24, 30, -106, 30, 8), White.Mix(Azure, 0.25f).Alpha(0.8f));
        // The puffed outline takes the dice, giving a fuzzy edge where the carpenter bee has a
        // smooth oval.
        p.Fill(Puff(-10, 0, 60, 44, 12, d), Orange).With(Oval(-10, 24, 40, 14), Lemon).Model();
        p.Fill(Circle(60, -6, 26), Ink.Lighter(0.2f)).With(Circle(70, -12, 6), White).Shade(0.15f);
        p.Stroke(Svg("M66-28Q80-54 96-56M58-30Q60-56 74-66M-20 40L-26 66M10 42L14 68"), Ink.Lighter(0.2f), 5).Round();
    }
}

/// <summary>A hoverfly hanging in the air, yellow-banded, with its wings laid flat.</summary>
internal sealed class HoverFly : Motif
{
    public override Movement Movement => Movement.Glide;

    public override void Draw(Pen p)
    {
        // The second wing mirrors the first across y = 0, with its bend negated as well, which
        // gives a view from above.
        p.Fill(Leaf(0, -10, -90, -40, 24, -4) | Leaf(0, 10, -90, 40, 24, 4), White.Mix(Azure, 0.3f).Alpha(0.75f));
        // Bands start at x = -80, -54, -28 and -2, and are taller than the abdomen so that they
        // cross its full width.
        p.Fill(Oval(-30, 0, 60, 18), Ink.Lighter(0.15f)).With(Many(4, i => Box(-80 + i * 26, -20, 12, 40)), Lemon).Model();
        p.Fill(Oval(30, 0, 20, 16), Bark).Model();
        p.Fill(Circle(56, 0, 16), Brick.Darker(0.1f)).Shade(0.15f);
    }
}

/// <summary>A red-tailed bumblebee clinging to a clover head, gathering.</summary>
internal sealed class CloverBumbler : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(60);
        p.Stroke(Curve(0, 0, 10, -60, 0, -120), Green.Darker(0.1f), 8);
        // Petals fan from (0, -150) to tips on a circle of radius 60 around (0, -170). Twenty
        // steps of 0.33 radians starting at -3.4 go just about once round; the first tip lands
        // near (-58, -155).
        p.Fill(Many(20, i => Leaf(0, -150, 60 * MathF.Cos(i * 0.33f - 3.4f), -170 + 60 * MathF.Sin(i * 0.33f - 3.4f), 16)), Pink).Shade(0.25f);
        var fur = Puff(10, -220, 70, 48, 14, d);
        // The red box is cut to the fur outline, colouring only the rear end, x -70 to -30, since
        // the head is at x = 80.
        p.Fill(fur, Ink.Lighter(0.1f)).With(Box(-70, -280, 40, 120) & fur, Red).Model();
        p.Fill(Circle(80, -214, 26), Ink.Lighter(0.1f)).With(Circle(90, -220, 5), White).Model();
        p.Fill(Leaf(0, -250, -60, -320, 26, -6), White.Mix(Azure, 0.3f).Alpha(0.8f));
    }
}
