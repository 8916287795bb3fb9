/*
 * Draws the dung ball, then legs, shell, head and the toothed front edge, facing right. The legs
 * precede the shell so that it covers their upper ends.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A shining scarab beetle, green-gold, pushing its little ball over the sand.</summary>
internal sealed class NileScarab : Motif
{
    public override void Draw(Pen p)
    {
        var shell = p.Dice.Pick(Teal, Green, NileKit.Lapis.Lighter(0.1f));
        p.Shadow(60);
        p.Fill(Circle(-60, -30, 30), NileKit.Mudbrick).Model();
        // Feet step by 30 but hips by 24, so the first leg slants back 14 and the last only 2.
        p.Stroke(Many(3, i => Line(-20 + i * 24, -20, -34 + i * 30, 0)), Ink, 4);
        p.Fill(Oval(10, -36, 46, 30), shell).Lines(Line(10, -66, 10, -8), Ink.Alpha(0.5f), 3).Model();
        p.Fill(Oval(58, -32, 18, 16), shell.Darker(0.3f)).Shade(0.2f);
        p.Fill(Many(3, i => Poly(68 + i * 6, -44, 74 + i * 6, -56, 76 + i * 6, -42)), shell.Darker(0.3f));
    }
}
