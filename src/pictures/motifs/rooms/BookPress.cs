/*
 * Draws the press in two parts: frame, boards, books and screw stay in the first, while the wheel
 * goes into a second that spins. The dark opening is painted before the boards and books that lie
 * over it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The binder's iron standing press, its great screw turned by a spoked wheel, a stack of new books squeezed between its boards.</summary>
internal sealed class BookPress : Motif
{
    public override void Draw(Pen p)
    {
        var (iron, books) = (p.Dice.Pick(Forest.Darker(0.2f), Navy, Brick.Darker(0.3f), Ink.Lighter(0.1f)), p.Dice.Shuffled<Colour>(HomeDetails.Bindings));
        p.Shadow(120);
        p.Fill("M-130 0V-30H-100V-250Q-100-280-70-280H70Q100-280 100-250V-30H130V0Z", iron).Shade(0.2f).Shine(0.06f);
        p.Fill(Box(-76, -250, 152, 222), Bark.Darker(0.4f));
        p.Fill(Box(-70, -60, 140, 30, 3), Wood).Shade(0.2f);
        // Books are 22 tall and stacked 22 apart, their tops going from y = -84 up to -172, with
        // odd ones shifted 4 right. The index wraps, so colours repeat if there are fewer than
        // five bindings; an empty list would fail on the remainder.
        for (var i = 0; i < 5; i++)
        {
            p.Fill(Box(-60 + i % 2 * 4, -84 - i * 22, 120, 22, 3), books[i % books.Length]).With(Box(54 + i % 2 * 4, -84 - i * 22, 6, 22), Cream).Shade(0.15f);
        }

        p.Fill(Box(-70, -200, 140, 22, 3), Wood).Shade(0.2f);
        p.Stroke(Line(0, -200, 0, -330), Steel.Darker(0.2f), 16).Round();
        p.Stroke(Many(6, i => Line(-8, -214 - i * 20, 8, -224 - i * 20)), Steel.Darker(0.45f), 3);
        // The pivot is the wheel's centre, so the wheel must be drawn after this call and the
        // still screw before it.
        p.Part(Movement.Spin, 0, -330);
        p.Stroke(Oval(0, -330, 80, 18), iron.Lighter(0.2f), 10).Shine(0.3f);
        p.Stroke(Many(Line(-80, -330, 80, -330), Line(-30, -344, 30, -316)), iron.Lighter(0.2f), 7);
        p.Fill(Circle(0, -330, 14) | Circle(-80, -330, 10) | Circle(80, -330, 10), HomeDetails.Brass).Model();
    }
}
