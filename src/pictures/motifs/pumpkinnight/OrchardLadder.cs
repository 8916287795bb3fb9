/*
 * Draws the ladder upright in a frame turned by 12, with the basket hung inside that frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall, tapering picking ladder, left leaning with a basket hooked on a rung.</summary>
internal sealed class OrchardLadder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = Wood.Lighter(d.Between(0, 0.2f));
        p.Shadow(50);
        using var lean = p.At(0, 0, 12);
        p.Fill(Poly(-40, 0, -30, 0, -6, -320, -12, -320) | Poly(30, 0, 40, 0, 12, -320, 6, -320), wood).Shade(0.3f);
        // Each rung is 6.4 narrower and starts 3.2 further in, so they stay centred: 72 wide at
        // the foot, 20.8 at the top.
        p.Fill(Many(9, i => Box(-36 + i * 3.2f, -30 - i * 34, 72 - i * 6.4f, 8, 3)), wood.Darker(0.1f));
        // Turning back by 12 cancels the ladder's lean, so the basket hangs level.
        using (p.At(0, -150, -12))
        {
            p.Stroke("M-26-40C-26-70 26-70 26-40", Bark, 4);
            p.Fill("M-34-40H34L26 0H-26Z", Wood.Darker(0.1f)).Lines(Many(3, i => Line(-34, -30 + i * 10, 34, -30 + i * 10)), Bark, 2).Shade(0.2f);
            p.Fill(Many(3, i => Circle(-16 + i * 16, -44, 10)), Red);
        }
    }
}
