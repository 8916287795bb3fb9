/*
 * Paints an octopus from back to front: seven arms, then the mantle over their roots, then the
 * eyes.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An octopus spread over the sea floor, its arms curling, eyes up over its mantle.</summary>
internal sealed class RockOctopus : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(Coral, Brick.Lighter(0.2f), Orange.Darker(0.1f), Plum.Lighter(0.2f));
        p.Shadow(120);
        for (var i = 0; i < 7; i++)
        {
            // Runs from -150 to 150 in steps of 50. The middle arm has reach 0, so its suckers
            // share x = 0 and its end curls right with the later arms.
            var reach = -150 + i * 50;
            p.Fill(Curve(reach * 0.2f, -40, reach * 0.7f, -20, reach, -6, reach + (i < 3 ? -30 : 30), -40).Limb(22, 10, 4), skin.Darker(0.1f)).With(Many(6, k => Circle(reach * (0.3f + k * 0.12f), -14 + k, 3)), Cream);
        }

        p.Fill(Oval(0, -90, 54, 62), skin).With(Many(8, _ => Circle(d.Between(-40, 40), d.Between(-140, -50), d.Between(3, 6))), skin.Darker(0.2f)).Model();
        p.Eye(-18, -50, 7);
        p.Eye(18, -50, 7);
    }
}
