/*
 * Draws a coach whose window count is thrown first and sets the pitch by which panels, frames,
 * panes and passengers are placed.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A passenger coach, 200 long.</summary>
internal sealed class RailCarriage(Colour? livery = null) : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint, windows) = (p.Dice, livery ?? p.Dice.Pick(Brights), p.Dice.Count(4, 5));
        // Four windows give a pitch of 42 and five give 33.6, so the row fills the same 168 either
        // way.
        var pitch = 168f / windows;
        p.Fill(Box(-100, -32, 200, 7, 3) | Box(-74, -28, 148, 12), Ink);
        p.Both(() => p.SpokedWheel(56, -16, 16, Gold));
        p.Fill(Box(-92, -102, 184, 73, 4), paint).With(Box(-92, -102, 184, 41), d.Pick(Cream, paint, paint.Lighter(0.3f)))
            .Lines(Many(windows, i => Box(-81 + i * pitch, -54, pitch - 6, 17, 3)), Gold, 1.5f).Cast(Box(-92, -102, 184, 8)).Shade(0.1f);
        p.Fill(Many(windows, i => Box(-80 + i * pitch, -93, pitch - 8, 29, 7)), paint.Darker(0.35f));
        // Panes sit 2 inside their frames. Where i % 3 is 1 the passenger is replaced by a tiny
        // box at the origin, well below the glass, so that seat looks empty.
        p.Fill(Many(windows, i => Box(-78 + i * pitch, -91, pitch - 12, 25, 6)), Down(Gold.Exact, Lamplight))
            .With(Many(windows, i => i % 3 == 1 ? Box(0, 0, 1, 1) : (Circle(0, -78, 5.5f) | Oval(0, -66, 9, 7)).Moved(-84 + (i + 0.5f) * pitch, 0)), Plum.Darker(0.2f));
        p.Fill(Svg("M-98-100Q-92-114-70-114H70Q92-114 98-100Z") | Many(3, i => Box(i * 50 - 56, -119, 12, 8, 3)), d.Pick(Slate, Ink, paint.Darker(0.3f))).Shine(0.16f);
    }
}
