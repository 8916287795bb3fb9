/*
 * Draws a ship lying on sand, starting with broken masts and torn sails and ending with a windowed
 * cabin as a separate part. Hull details are fitted by hand to the sloping deck, not tilted by a
 * frame, so outline and details must change together. Sand is painted after the hull and covers
 * its bottom edge.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ship run aground and heeled over on the sand, her mainmast snapped and her sails in tatters, a hole stove in her side.</summary>
internal sealed class WreckedHull : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Red, Navy, Teal.Darker(0.15f), Forest);
        p.Shadow(200);
        p.Stroke("M-30-130L-60-330M60-110L120-240", Bark, 12);
        p.Stroke("M-60-330L140-120M120-240L200-30", Buccaneers.Tar, 2);
        p.Fill("M-62-320L40-300L20-250L-30-268L-10-220L-50-236Z", Buccaneers.Canvas).Shade(0.2f);
        p.Fill("M118-236L170-220L160-180L136-194Z", Buccaneers.Canvas.Darker(0.05f)).Shade(0.2f);
        p.Fill("M-210-150L-120-180L160-120L220-110Q200-40 160 0H-170Q-210-60-210-150Z", Down(Wood.Lighter(0.1f), Bark))
            .Lines("M-206-100Q0-70 210-80", paint, 20).Lines("M-200-60Q0-30 200-40M-190-30Q0 0 190-10", Bark.Darker(0.2f), 2)
            .With(Blob(-40, -100, 10, -120, 40, -90, 20, -50, -30, -60), Ink.Lighter(0.1f))
            .Lines(Line(-30, -110, 0, -50) | Line(10, -118, 30, -60), Wood, 5)
            .With(Many(5, i => Box(-150 + i * 60, -130 + i * 8, 16, 14, 2)), Ink).Shade(0.16f);
        // Each post drops 3.2 per 15 across, matching the deck edge, which falls 60 over 280.
        p.Fill(Many(18, i => Box(-120 + i * 15, -176 + i * 3.2f, 4, 14)), Bark.Lighter(0.1f));
        p.Fill(Oval(-40, 0, 200, 14), p.Palette.Sand.Darker(0.1f));
        // The remainder binds first, so the heights repeat as -6, -10, -14.
        p.Fill(Many(14, i => Circle(-180 + i * 26, -6 - i % 3 * 4, 5)), Straw.Lighter(0.2f));
        p.Part();
        p.Fill("M-230-170L-200-200H-140L-120-180L-210-150Z", Wood.Darker(0.1f)).With(Many(2, i => Arch(-200 + i * 22, -194, 14, 18)), Ink).Shade(0.2f);
    }
}
