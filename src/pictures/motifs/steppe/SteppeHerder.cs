/*
 * Rolls the clothes once and then lets the pose choose the arm offsets and props around the shared
 * herder figure. Props painted before the figure fall behind it, and those painted after it lie in
 * front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herder on foot: 0 with a crook, 1 waving, 2 carrying a pail, 3 a woman with a lamb in her arms, 4 a child.</summary>
internal sealed class SteppeHerder(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var robe = d.Pick(SteppeKit.Silks);
        var sash = d.Pick(SteppeKit.Saffron, SteppeKit.Sky, Orange, Lime);
        var hat = d.Pick(SteppeKit.Crimson, Ink, SteppeKit.Lapis, Bark);
        // The transform lasts until the method ends, so it scales whatever the switch draws; pose
        // 4 comes out at 72 percent.
        using var _ = p.At(0, 0, 0, pose == 4 ? 0.72f : 1);
        switch (pose)
        {
            case 0:
                p.Stroke(Curve(50, 0, 48, -160, 50, -220, 34, -236), Wood, 6);
                p.Herder(robe, sash, hat, -10, -4);
                break;
            case 1:
                p.Herder(robe, sash, hat, -10, -110);
                break;
            case 2:
                p.Herder(robe, sash, hat, -10, 20, woman: true);
                p.Fill(Box(34, -96, 34, 36, 5), Steel).With(Box(34, -96, 34, 6), Slate).Round();
                p.Stroke(Curve(36, -96, 51, -116, 66, -96), Slate, 3);
                break;
            case 3:
                p.Herder(robe, sash, hat, 30, 30, woman: true);
                p.Fill(Puff(10, -124, 34, 22, 7, d), Cream).Shade(0.14f);
                p.Fill(Oval(46, -132, 14, 10), SteppeKit.Sable);
                break;
            // Pose 4 lands here, and so does any number without a case, but such a number keeps
            // full size.
            default:
                p.Herder(robe, sash, hat, -40, -90);
                break;
        }
    }
}
