/*
 * Draws the stove, pot and steam first and the cook after them, so the stirring arm comes in front
 * of the spoon. Coat and cap take the first two colours of p.Paints() and the third is dropped.
 * The pieces are joined only by matching coordinates, so the hands, spoon and mug have to be moved
 * together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The expedition's cook stirring a steaming pot on a little stove, a mug held out.</summary>
internal sealed class ColdExpeditionCook : Motif
{
    public override void Draw(Pen p)
    {
        var (coat, cap, _) = p.Paints();
        p.Shadow(96);
        p.Fill(Box(40, -54, 60, 54, 6), Slate).With(Box(50, -40, 40, 18, 4), Orange.Exact).Lines("M40-54H100", Ink, 3).Round();
        p.Fill(Box(44, -96, 52, 42, 8), Steel).With(Box(44, -96, 52, 8, 4), Slate).Round();
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Puff(70, -116, 20, 12, 6, p.Dice) | Puff(80, -146, 14, 10, 6, p.Dice), White.Alpha(0.55f));
        }

        // The spoon's upper end at (34, -150) falls inside the hand drawn later at (32, -144) with
        // radius 9, which makes it look gripped.
        p.Stroke("M70-100L34-150", Wood, 4);
        // This call parts the stove group from the cook, so new kitchen pieces belong above it and
        // new body pieces below.
        p.Part();
        p.Fill(Oval(-40, -24, 44, 24), coat.Darker(0.25f));
        p.Fill("M-70-40C-74-100-50-130-24-132C2-130 14-100 10-40Z", coat).With(Box(-72, -70, 84, 8), Cream).Shade(0.18f);
        p.Fill(Line(-4, -110, 30, -140).Limb(16, 14), coat.Darker(0.1f)).With(Circle(32, -144, 9), Peach.Mix(Wood, 0.3f));
        p.Fill(Line(-60, -104, -86, -84).Limb(16, 14), coat.Darker(0.1f));
        // Filled after the arm, whose end at (-86, -84) lies within the mug and is covered by it.
        p.Fill(Box(-104, -98, 22, 22, 4), Red).Lines("M-82-92Q-72-88-82-82", Red, 4).Round();
        p.Fill(Circle(-28, -152, 20), Peach.Mix(Wood, 0.3f)).With(Oval(-24, -138, 16, 8), Bark.Lighter(0.2f)).With(Circle(-34, -146, 3) | Circle(-14, -146, 3), Coral.Alpha(0.5f));
        p.Fill(Arch(-50, -182, 44, 30) | Box(-52, -166, 48, 8, 4), cap).Shade(0.2f);
        p.Fill(Circle(-28, -184, 7), White);
        p.Eye(-30, -154, 2.6f);
        p.Eye(-16, -154, 2.6f);
    }
}
