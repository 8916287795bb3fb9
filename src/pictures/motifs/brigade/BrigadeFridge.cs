/*
 * Draws the fridge body first, then handles, pictures and magnets over its front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall two-door fridge covered in children's drawings of engines held on by magnets.</summary>
internal sealed class BrigadeFridge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        var body = d.Pick(Mint, Azure.Lighter(0.2f), Lemon);
        // The dark line at y = -250 parts the two doors, and the handles sit above and below it.
        p.Fill(Box(-80, -360, 160, 360, 16), body).With(Box(-80, -250, 160, 6), body.Darker(0.3f)).Round(0.3f);
        p.Fill(Box(56, -330, 10, 60, 5) | Box(56, -230, 10, 80, 5), Slate);
        p.Fill(Box(-60, -220, 70, 50, 3), White).With(Box(-54, -200, 50, 22, 4), BrigadeKit.Engine).With(Circle(-42, -176, 6) | Circle(-14, -176, 6), Ink);
        // The sheet is tilted about its own centre, (-20, -300), where the gold disc also sits.
        p.Fill(Box(-50, -330, 60, 60, 3).Turned(-6, -20, -300), White).With(Circle(-20, -300, 16), Gold);
        p.Fill(Many(3, i => Circle(-40 + i * 30, -120, 7)), d.Pick(BrigadeKit.Engine, Blue, Green));
    }
}
