/*
 * Raises the tower with its cabin and flag first, then draws the inrun as a separate part in
 * front. The supports go before the track so that it covers their tops.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A ski jump: the start tower at the right, the long inrun sweeping down to the take-off at the left.</summary>
internal sealed class SkiJumpTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (paint, rail) = (d.Pick(Red, Blue, Teal), d.Pick(Gold, Orange));
        p.Shadow(60);
        // Nine slanting braces climb in steps of 60; the last runs from y = -500 to -540, below
        // the cabin.
        p.Fill(Box(150, -560, 70, 562, 4), Slate.Lighter(0.3f)).With(Many(9, i => Line(150, -20 - i * 60, 220, -60 - i * 60).Thick(5)), Slate).Round();
        p.Fill(Box(124, -640, 122, 90, 8), paint).With(Box(140, -624, 90, 40, 4), Down(0x3F5C8F, Azure)).With(Box(124, -560, 122, 10), White).Shade(0.2f);
        p.Fill(Poly(112, -640, 258, -640, 238, -670, 132, -670), paint.Darker(0.3f));
        p.Stroke("M185-670V-720", Ink, 4);
        p.Fill("M187-718Q210-724 230-712Q212-700 230-690Q210-696 187-692Z", rail);
        p.Part();
        // One closed outline: down the upper edge to the take-off at the left, then back up the
        // lower edge. The rail and stripe curves below follow these edges with their own numbers,
        // so reshape them together.
        var inrun = Svg("M150-560C40-420-40-200-150-80Q-180-50-210-56L-206-36Q-170-30-136-60C-20-170 60-400 150-530Z");
        p.Stroke("M-120-64V0M-40-180V0M30-320V0M90-440V0", Slate.Lighter(0.2f), 10);
        p.Fill(inrun, Down(White, 0xDDE8F6)).Lines("M148-548C40-410-40-196-150-72", rail, 5).Lines("M150-534C60-400-20-170-136-54", paint, 4).Shade(0.12f);
        p.Stroke("M150-548C40-410-40-196-150-72Q-180-44-210-48", paint, 6);
    }
}
