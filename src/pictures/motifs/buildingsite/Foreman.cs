/*
 * Poses a Crew figure and hands it a callback that draws either a rolled plan or a clipboard, so
 * the near arm is painted over whichever is held.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The foreman in a white hat, with a plan in one hand, pointing out the next job with the other.</summary>
internal sealed class Foreman : Motif
{
    public override void Draw(Pen p)
    {
        var rolled = p.Dice.Chance();
        p.Shadow(46);
        new Crew(new(0, -84), -3, [-18, -106, 2, -104], [28, -148, 46, -178], [-8, -46, -12, -14], [8, -46, 12, -14]) { IsForeman = true, Nod = -14 }.Draw(p, () =>
        {
            if (rolled)
            {
                // The roll and its lines turn about (-4, -105), the middle of the box, so they
                // stay aligned.
                p.Fill(Box(-40, -112, 72, 14, 7).Turned(-14, -4, -105), Azure.Lighter(0.2f)).Lines(Many(3, i => Line(-30 + i * 22, -120, -30 + i * 22, -90)).Turned(-14, -4, -105), Navy.Alpha(0.6f), 2).Model();
            }
            else
            {
                p.Fill(Box(-10, -132, 34, 44, 3).Turned(8), Wood).With(Box(-6, -124, 26, 34).Turned(8), Cream).Lines(Many(4, i => Line(-2, -116 + i * 7, 16, -116 + i * 7)).Turned(8), Slate, 1.6f);
                p.Fill(Box(-2, -135, 14, 6, 2).Turned(8), Steel);
            }
        });
        // The pointing finger starts at (46, -178), the end point of the near arm above; move both
        // together.
        p.Fill(Leaf(46, -178, 52, -194, 3.5f), Stroller.Skin(p.Dice).Darker(0.05f));
    }
}
