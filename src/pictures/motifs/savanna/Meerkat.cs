/*
 * Paints an upright meerkat from tail to face, with the forelegs stroked over the finished belly
 * and the head drawn last in a frame that tilts as one piece.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Meerkat : Motif
{
    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Wood.Mix(Gold, 0.4f), Wood.Mix(Brick, 0.4f));
        p.Shadow(44);
        p.Fill(Svg("M-14-16Q-48 4-68-26").Limb(15, 9, 3), fur).With(Circle(-68, -26, 14), Bark);
        p.Fill(Line(0, -28, 2, -128).Limb(54, 44, 34, 26), fur).With(Oval(9, -56, 14, 46), fur.Lighter(0.55f)).Lines("M-28-70l11 3M-30-56l12 3M-32-42l12 3", Bark, 3.5f).Shade(0.14f);
        p.Fill(Oval(-8, -3, 14, 5) | Oval(20, -3, 13, 5), Bark);
        p.Stroke("M-9-104Q-8-84 4-74M20-104Q26-88 17-74", fur.Darker(0.25f), 8);
        using var head = p.At(4, -142, p.Dice.Near(0, 14));
        // One ear is given and mirrored to x = -23; the face comes next and covers their inner
        // halves.
        p.Fill(Circle(23, -4, 7.5f).Mirrored(), Bark);
        // The eye patches share their centres with the eyes below, so move them together.
        p.Fill("M-23-4C-24-28 24-28 23-4Q20 12 3 20Q-20 12-23-4Z", fur.Lighter(0.25f)).With(Oval(3, 12, 12, 9), Cream).With(Oval(-8, -3, 7.5f, 7) | Oval(12, -3, 7.5f, 7), Bark).Shade(0.1f);
        p.Eye(-8, -3, 4.2f);
        p.Eye(12, -3, 4.2f);
        p.Fill(Oval(3, 9, 4.4f, 3.2f), Ink);
    }
}
