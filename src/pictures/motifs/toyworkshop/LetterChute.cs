/*
 * Draws the chute and its dark mouth, then the letters falling from it, then the basket that
 * catches them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A brass chute that comes through the wall and pours letters into a basket.</summary>
internal sealed class LetterChute : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(110);
        p.Fill("M-120-420H-40V-220Q-40-160 20-150L40-140V-90L0-100Q-120-120-120-220Z", HomeDetails.Brass)
            .Lines("M-120-380H-40M-120-300H-40", HomeDetails.Brass.Darker(0.2f), 6).Round();
        p.Fill(Oval(30, -116, 16, 28), Ink.Lighter(0.15f));
        for (var i = 0; i < 4; i++)
        {
            // Each letter lies further right, lower and 25 more turned than the one before, from
            // 20 to 95, which reads as a single tumble.
            using (p.At(50 + i * 16, -100 + i * 22, 20 + i * 25))
            {
                p.Fill(Box(-20, -13, 40, 26, 2), i % 2 == 0 ? White : Pink).Lines(Line(-20, -13, 0, 2, 20, -13), Slate.Alpha(0.5f), 1.5f).Shade(0.2f);
            }
        }

        p.Part();
        p.Wickerwork(Svg("M0-60H140L126 0H14Z"));
        p.Fill(Many(5, i => Box(10 + i * 24, -76 - i % 2 * 6, 34, 22, 2).Turned(i * 12 - 24, 27 + i * 24, -65)), White).Shade(0.2f);
    }
}
