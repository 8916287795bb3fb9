/*
 * Draws one of two self-contained poses, the hammering one returning before the other begins. In
 * both, the tool is handed to Artiste.Draw as a callback, so that method sets its place among the
 * layers.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tent hand: swinging a mallet at a stake, or hauling on a guy rope.</summary>
internal sealed class TentHand(bool hammering) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        if (hammering)
        {
            p.Fill(Poly(60, -40, 70, -40, 66, 0), Wood).Round();
            p.Stroke(Line(58, -40, 74, -40), Bark, 5);
            new Artiste(CircusCostume.Shirtsleeves, new(0, -84), 10, [8, -160, 20, -196], [40, -168, 30, -200], [-16, -46, -24, -14], [14, -46, 22, -14]) { Nod = 10 }.Draw(p, () =>
            {
                p.Stroke(Line(26, -196, 2, -250), Wood.Darker(0.2f), 6);
                // The head turns about (2, -256), close to the handle's end at (2, -250), so it
                // stays on the handle.
                p.Fill(Box(-24, -270, 48, 26, 5).Turned(-28, 2, -256), Bark).Round();
            });
            return;
        }

        new Artiste(CircusCostume.Shirtsleeves, new(0, -80), -24, [-26, -92, -6, -110], [-6, -88, 30, -112], [30, -44, 40, -14], [-14, -46, -28, -14]) { Nod = 20 }.Draw(p, () =>
            p.Stroke(Line(-60, -80, 120, -150), Straw.Darker(0.15f), 5));
    }
}
