/*
 * Paints a deer from back to front: darker far legs, then the body, then a head drawn in its own
 * frame. The flag given at construction chooses between antlers and a spotted coat, and one dice
 * pick sets the colour from which the other coat shades derive.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class RedDeer(bool antlered = true) : Motif
{
    public override void Draw(Pen p)
    {
        var coat = Wood.Mix(p.Dice.Pick(Brick, Bark), 0.45f);
        p.Shadow(80);
        p.Fill("M-52-84H-24L-38-42L-32-1H-40L-49-44ZM22-84H44L46-44L50-1H42L36-44Z", coat.Darker(0.35f)).With(Box(-60, -8, 120, 9), Ink);
        p.Fill(Leaf(-64, -108, -86, -128, 16), Cream);
        // Spots alternate between two rows, the first at (-56, -106) and the second at (-47, -96);
        // with antlers their count is zero, so none are drawn.
        p.Fill("M-72-98C-68-126-30-114 10-120Q30-128 34-166L62-160Q68-104 36-78L28-42L27 1H18L17-42L10-72Q-20-66-44-78L-66-44L-64 1H-73L-77-48L-70-68Z", coat)
            .With(Oval(62, -124, 17, 34), Cream).With(Oval(-16, -66, 28, 9), Straw).With(Box(-80, -7, 120, 9), Ink)
            .With(Many(antlered ? 0 : 8, i => Circle(-56 + i * 9, -106 + i % 2 * 10, 2.8f)), Cream).Shade(0.06f).Shine(0.02f);
        p.Part();
        // Held to the end of the method, so the ears, eyes and antlers are placed from (50, -168),
        // not from the feet.
        using var head = p.At(50, -168);
        p.Both(() => p.Fill(Leaf(10, -6, 42, -20, 19), coat).With(Leaf(16, -9, 37, -18, 9), Peach));
        p.Fill("M-19-4C-19-26 19-26 19-4Q17 10 9 24Q0 32-9 24Q-17 10-19-4Z", coat.Lighter(0.14f)).With(Oval(0, 24, 11, 12), Cream).With(Oval(0, 20, 5.5f, 4), Ink).Shade(0.1f);
        p.Eye(-10, 0, 3.2f);
        p.Eye(10, 0, 3.2f);
        if (antlered)
        {
            p.Part();
            p.Both(() => p.Stroke("M7-19C14-38 50-40 48-88M14-30Q8-40 11-52M29-41Q22-54 26-68M42-57Q56-60 62-74M47-72Q38-78 36-90", Bark.Mix(Straw, 0.2f), 5));
        }
    }
}
