/*
 * Layers the shelter from its back wall to its roof and snow, then sets the stop sign beside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The little timber shelter at the stop, snow thick on its roof and a bench inside.</summary>
internal sealed class ColdBusShelter : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Brick, Teal.Darker(0.15f));
        p.Shadow(130);
        // The darker back wall fills the whole outline first, so what the posts and beam leave
        // uncovered reads as the shadowed inside.
        p.Fill(Box(-120, -180, 240, 180, 3), wood.Darker(0.35f));
        p.Fill(Box(-120, -180, 20, 180) | Box(100, -180, 20, 180) | Box(-100, -180, 200, 20), wood).Lines(Many(8, i => Line(-100 + i * 28, -160, -100 + i * 28, -110)), wood.Darker(0.2f), 3).Shade(0.16f);
        p.Fill(Box(-80, -70, 160, 14, 4), Straw.Darker(0.15f)).With(Box(-70, -56, 10, 56) | Box(60, -56, 10, 56), Bark);
        p.Fill(Poly(-140, -176, 0, -220, 140, -176), wood.Lighter(0.1f)).Shade(0.16f);
        p.Fill(Puff(0, -206, 130, 24, 9, p.Dice), White).Shade(0.2f, 0.14f);
        // The post at x = 150 stands just clear of the eaves, which end at 140.
        p.Stroke("M150 0V-200", Slate, 6);
        p.Fill(Circle(150, -210, 24), Gold).With(Circle(150, -210, 14), White).Shade(0.1f);
    }
}
