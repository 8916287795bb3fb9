/*
 * Draws a single queen facing right, in fixed shapes without dice: legs first, then the long
 * banded body, wings, thorax, head and feelers, with a gold star over her back at the end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The queen: long amber body, short wings, a ring of her attendants' feelers about her on the comb.</summary>
internal sealed class HiveQueen : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Stroke(Svg("M-40-10L-64 6M0-10L-6 10M40-10L52 8M-20-14L-40 8"), ApiaryTouches.Fuzz, 6).Round();
        // Bands start at x -130, -100, -70 and -40, and run from y -70 to 0, past the body's own
        // -62 to -10, so they cross its full depth.
        p.Fill(Oval(-70, -36, 80, 26), ApiaryTouches.Amber).With(Many(4, i => Box(-130 + i * 30, -70, 10, 70)), ApiaryTouches.Fuzz.Lighter(0.1f)).Model();
        p.Fill(Leaf(-10, -50, -110, -72, 22, -6), White.Mix(Azure, 0.2f).Alpha(0.8f)).Lines("M-20-54L-90-68", Steel.Alpha(0.6f), 2);
        p.Fill(Oval(24, -40, 28, 24), ApiaryTouches.Amber.Darker(0.2f)).With(Circle(30, -60, 8), Violet).Model();
        p.Fill(Circle(64, -40, 22), ApiaryTouches.Fuzz).Model();
        p.Fill(Oval(74, -44, 8, 11), Ink.Lighter(0.25f)).With(Circle(76, -48, 3), White);
        p.Stroke(Svg("M74-58Q90-86 108-86M64-60Q66-90 80-100"), ApiaryTouches.Fuzz, 4).Round();
        // Only the star is filled inside this block, which keeps the Twinkle movement to it.
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(30, -84, 14, 5), Gold.Exact);
        }
    }
}
