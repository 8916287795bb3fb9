/*
 * Paints one of three vines, chosen by the constructor's number: 1 is the wire, 2 is the stake,
 * and any other value gives the bush. Leaf and grape colours are picked once before the branch, so
 * all bunches on a plant match. Each branch then works from wood to leaves to grapes, which leaves
 * the fruit in front of the foliage.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grapevine heavy with bunches: a goblet bush, a vine trained along its wire, or one tied to a tall stake.</summary>
internal sealed class VineStock(int kind = 0) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage().Mix(Vintage.VineLeaf, 0.5f);
        var grape = d.Pick(Vintage.Grapes);
        // Only the wire form, whose posts stand at about x -109 and 109, needs the wide shadow.
        p.Shadow(kind == 1 ? 110 : 60);
        if (kind == 1)
        {
            p.Stroke(Line(-110, -110, 110, -110), Slate, 2);
            p.Fill(Box(-114, -130, 10, 132, 3) | Box(104, -130, 10, 132, 3), Wood.Darker(0.1f)).Round();
            p.Stroke(Many(Curve(0, 0, -6, -50, 4, -96, -60, -108, -100, -112), Curve(4, -96, 60, -108, 100, -112)), Bark, 10).Round();
            p.Fill(Many(7, i => Puff(-90 + i * 30, -128 + d.Near(0, 6), 30, 24, 6, d)), leaf).With(Many(7, i => Vintage.VineLeafShape(-96 + i * 32, -128, 18, d.Near(0, 30))), leaf.Lighter(0.2f)).Shade(0.3f).Shine();
            // Take cuts the list from its end, so a count of three leaves out the bunch at 90 and
            // the others keep their places.
            foreach (var x in new[] { -70f, -10f, 50f, 90f }.Take(d.Count(3, 4)))
            {
                p.Bunch(x + d.Near(0, 8), -112, d.Between(40, 52), grape);
            }
        }
        else if (kind == 2)
        {
            p.Fill(Box(-5, -230, 10, 232, 3), Wood.Darker(0.1f)).Round();
            p.Stroke(Curve(0, 0, 8, -60, -4, -120, 6, -170), Bark, 11).Round();
            // Leaf heights climb the stake evenly from y -110 to -222 in steps of 16, and only the
            // sideways place and the turn are random.
            p.Fill(Blob(0, -240, 46, -200, 52, -140, 30, -100, -30, -100, -52, -150, -40, -210), leaf).With(Many(8, i => Vintage.VineLeafShape(d.Between(-36, 36), -110 - i * 16, 20, d.Near(0, 40))), leaf.Lighter(0.2f)).Shade(0.3f).Shine();
            p.Bunch(-26, -120, 50, grape);
            p.Bunch(22, -134, 44, grape);
        }
        else
        {
            p.Stroke(Many(Curve(0, 0, -8, -40, 4, -70), Curve(4, -70, -30, -96), Curve(4, -70, 34, -100)), Bark, 12).Round();
            p.Fill(Puff(0, -128, 78, 52, 9, d), leaf).With(Many(9, i => Vintage.VineLeafShape(d.Between(-60, 60), d.Between(-164, -100), 22, d.Near(0, 40))), leaf.Lighter(0.2f)).Shade(0.3f).Shine();
            p.Bunch(-40, -96, 48, grape);
            p.Bunch(8, -90, 54, grape);
            p.Bunch(48, -100, 40, grape);
        }
    }
}
