/*
 * Paints the standing frame first, then opens a second part for the bell, clapper and lanyard,
 * which sway together apart from the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The ship's brass bell in its carved belfry, a knotted lanyard hanging from the clapper.</summary>
internal sealed class ShipsBell : Motif
{
    public override void Draw(Pen p)
    {
        var wood = p.Dice.Pick(Wood, Bark.Lighter(0.2f), Red.Mix(Wood, 0.5f));
        p.Shadow(80);
        p.Fill(Box(-80, -30, 160, 30, 6), wood.Darker(0.2f)).Shade(0.3f);
        p.Fill(Box(-70, -250, 22, 222, 6) | Box(48, -250, 22, 222, 6), wood).Round();
        p.Fill("M-90-250Q0-300 90-250V-236H-90Z", wood.Darker(0.1f)).Lines("M-86-244Q0-290 86-244", Gold, 3).Shade(0.2f);
        // The pivot lies on the beam's lower edge, where the bell's neck begins; whatever is drawn
        // below this call swings with it.
        p.Part(Movement.Sway, 0, -236);
        p.Fill("M-14-236H14V-222Q40-214 42-160Q44-130 58-116H-58Q-44-130-42-160Q-40-214-14-222Z", Gold).Lines("M-52-128H52", Gold.Darker(0.2f), 4).Round();
        p.Fill(Circle(0, -108, 12), Gold.Darker(0.2f));
        p.Stroke("M0-104V-50", Cream, 5);
        p.Fill(Circle(0, -46, 8), Cream.Darker(0.1f)).Shade(0.3f);
    }
}
