/*
 * Dresses the figure in two colours that swap sides from piece to piece: each shoe takes the other
 * leg's colour, and the sleeves reverse the tunic. Legs come first, then tunic, arms, collar and
 * head, so that each covers the joint below it. The cap goes over the top of the face, its bells
 * over the cap's tips, and the balls go on last, above the hands.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jester in a suit of two colours, juggling three balls, the bells of his cap a-jingle.</summary>
internal sealed class CourtJester : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (left, right, _) = p.Paints();
        p.Shadow(50);
        p.Fill(Svg("M-8-70L-22-8").Limb(13, 11), left).Shade(0.1f);
        p.Fill(Svg("M8-70L24-8").Limb(13, 11), right).Shade(0.1f);
        p.Fill("M-34-10Q-20-16-12-6Q-22 2-44 -2Z", right).With(Circle(-44, -2, 4), Gold);
        p.Fill("M14-6Q22-16 36-10Q46 0 56-4Q44 4 14 2Z", left).With(Circle(56, -4, 4), Gold);
        // The tunic lists left before right and the sleeves list right before left, so each arm
        // stands out against the half beside it.
        p.Fill("M-26-138H26L30-64Q0-56-30-64Z", Across(left, left, right, right)).With(Poly(-30, -68, -20, -56, -10, -68, 0, -56, 10, -68, 20, -56, 30, -68, 30, -64, -30, -64), Gold).Shade(0.14f);
        p.Fill(Svg("M-24-132L-48-168").Limb(11, 9) | Svg("M24-132L50-170").Limb(11, 9), Across(right, right, left, left)).Shade(0.1f);
        p.Fill(Circle(-50, -172, 7) | Circle(52, -174, 7), Peach);
        p.Fill(Poly(-30, -140, -20, -124, -10, -140, 0, -124, 10, -140, 20, -124, 30, -140, 26, -148, -26, -148), White).Shade(0.1f);
        p.Fill(Circle(0, -164, 20), Peach).With(Circle(-7, -166, 2.6f) | Circle(7, -166, 2.6f), Ink).With(Circle(-12, -157, 4) | Circle(12, -157, 4), Pink.Alpha(0.8f)).Lines("M-8-154q8 7 16 0", Red, 2);
        p.Fill("M-20-172Q-44-186-52-160Q-34-176-18-180ZM20-172Q44-186 52-160Q34-176 18-180ZM-14-180Q0-220 14-180Z", Across(left, right)).Shade(0.1f);
        p.Fill(Circle(-52, -158, 5) | Circle(52, -158, 5) | Circle(0, -212, 5), Gold).Shine();
        // Shuffling four colours and using the first three makes the balls differ from one
        // another, with one colour left out.
        var balls = p.Dice.Shuffled(Coral, Teal, Gold, Violet);
        p.Fill(Circle(-36, -218, 10), balls[0]).Model();
        p.Fill(Circle(0, -248, 10), balls[1]).Model();
        p.Fill(Circle(38, -222, 10), balls[2]).Model();
    }
}
