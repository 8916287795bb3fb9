/*
 * Threads three leafy balls on a trunk, smaller towards the top, and ends with a reduced pot over
 * its foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Topiary : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(34);
        p.Stroke("M0-40V-170", Bark, 5);
        foreach (var (y, radius) in new[] { (-90, 36), (-146, 27), (-188, 18) })
        {
            // The specks scatter over the square that encloses the ball, so both follow its
            // radius.
            p.Fill(Puff(0, y, radius, radius * 0.9f, 13, p.Dice), Forest.Mix(Green, 0.5f)).With(Grounds.Specks(p.Dice, new(-radius, y - radius, radius, y + radius), 14, 2), Lime).Model();
        }

        using var pot = p.At(0, 0, scale: 0.62f);
        p.Planter();
    }
}
