/*
 * Draws the conch lying on its side, with the knobs first, then the marked cone, and the pink lip
 * over the cone's right end.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A spired, knobbled shell with a wide pink mouth, lying on the sand.</summary>
internal sealed class QueenConch : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (shell, lip) = d.Pick<(Colour, Colour)>((0xE9B47A, 0xF27C92), (0xF0C890, 0xF79A6E), (0xDDA27C, 0xEE6E8E));
        p.Shadow(100);
        var cone = Svg("M-112-52L30-104Q96-104 112-50Q116-4 70 6L-30-6Q-90-20-112-52Z");
        // Each knob is 26 further right and 5 higher, in step with the rising cone: the peaks go
        // from (-60, -100) to (44, -120).
        p.Fill(Many(5, i => Poly(-70 + i * 26, -74 - i * 5, -60 + i * 26, -100 - i * 5, -48 + i * 26, -80 - i * 5)), shell.Darker(0.1f)).Shine(0.2f, 0.3f);
        // The lower ends step by 34 and the upper ones by 30, so the lines spread: the first
        // starts and ends at x -84, the fourth runs from 6 to 18.
        p.Fill(cone, Down(shell.Lighter(0.25f), shell, shell.Darker(0.22f)))
            .Lines(Many(4, i => Curve(-84 + i * 30, -64 - i * 7, -74 + i * 30, -40 - i * 3, -84 + i * 34, -14)), shell.Darker(0.3f), 2.4f)
            .With(Many(6, i => Leaf(-96 + i * 22, -54 - i * 6, -70 + i * 22, -48 - i * 6, 3)), Bark.Alpha(0.35f)).Model();
        p.Fill("M40-96C90-110 130-80 124-40C120-8 96 10 60 4C52-30 40-60 40-96Z", Down(lip.Lighter(0.35f), lip, lip.Darker(0.1f)))
            .With("M58-64C74-74 96-66 98-44C100-24 86-10 70-10Q68-40 58-64Z", lip.Darker(0.3f).Alpha(0.7f)).Shine(0.06f, 0.45f);
    }
}
