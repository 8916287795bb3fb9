/*
 * Paints trunk and bough, then the crown and the swing as two further parts, so that the swing has
 * a movement of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The big shade tree in the middle of the dome, with a swing hung from its bough.</summary>
internal sealed class SwingTree : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(150);
        p.Fill(Svg("M-30 0C-20-80-20-200-30-300L-10-300C0-220 10-140 20-300L40-300C30-200 30-80 40 0Z"), Bark).Round();
        p.Stroke(Curve(10, -300, 80, -330, 150, -320), Bark, 18);
        p.Part();
        // Joining the three puffs into one shape lets the crown be filled and modelled as a single
        // mass.
        var crown = Puff(-20, -380, 170, 110, 12, d) | Puff(110, -330, 90, 70, 9, d) | Puff(-140, -320, 70, 60, 8, d);
        p.Fill(crown, p.Foliage()).With(Many(12, _ => Circle(d.Between(-160, 160), d.Between(-460, -290), d.Between(12, 20))), p.Foliage().Lighter(0.25f))
            .With(Many(7, _ => Circle(d.Between(-140, 140), d.Between(-440, -300), 9)), d.Pick(Red, Orange, Lemon)).Model();
        p.Part(Movement.Sway, 110, -300);
        p.Stroke(Many(Line(90, -300, 90, -90), Line(140, -300, 140, -90)), Slate, 3);
        // The seat spans x 76 to 156 and covers the rope ends at 90 and 140.
        p.Fill(Box(76, -96, 80, 14, 5), p.Dice.Pick(Coral, Teal, Gold)).Shade();
    }
}
