/*
 * Draws a hen in one randomly picked plumage, laying tail, body and head over each other in that
 * order, with the flag moving the head only.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A speckled hen pecking about the yard, or standing with her head up.</summary>
internal sealed class IslandHen(bool pecking = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var feather = d.Pick(Brick.Lighter(0.2f), Wood, White, Ink.Lighter(0.3f), Gold.Mix(Wood, 0.4f));
        p.Shadow(60);
        p.Stroke("M-10-40L-14 0M14-40L16 0", Gold, 5);
        p.Fill(Many(4, i => Leaf(-50, -70, -100 + i * 8, -130 + i * 14, 12)), feather.Darker(0.3f));
        p.Fill(Oval(0, -70, 60, 40), feather).With(Grounds.Specks(d, new(-50, -100, 50, -40), 18, 3), White.Alpha(0.6f)).With(Leaf(-30, -80, 30, -60, 16), feather.Darker(0.2f)).Model();
        // The frame lasts to the end of the method, so comb, beak, wattle and eye follow the head
        // to either position.
        using var head = p.At(pecking ? 56 : 44, pecking ? -40 : -120);
        p.Fill(Circle(0, 0, 20), feather).Shade(0.2f);
        // The middle comb lobe stands 4 higher: the tops are centred at y = -20, -24 and -20.
        p.Fill(Many(3, i => Circle(-8 + i * 8, -20 - i % 2 * 4, 7)), Red);
        p.Fill(Poly(16, -6, 32, 0, 16, 6), Gold);
        p.Fill(Oval(10, 14, 5, 8), Red);
        p.Eye(6, -4, 3);
    }
}
