/*
 * Draws the mare through the Horse helper, then the pail, then the woman, so that she and her arm
 * appear in front. Robe, sash and scarf are separate picks.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woman kneeling on one knee beside a mare, milking into a wooden pail.</summary>
internal sealed class MareMilker : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Coats);
        p.Horse(coat, coat.Darker(0.45f), 0);
        p.Part();
        var robe = d.Pick(SteppeKit.Silks);
        p.Fill(Box(-16, -44, 40, 44, 8), Wood).With(Box(-16, -34, 40, 6) | Box(-16, -14, 40, 6), Bark).With(Oval(4, -42, 18, 5), Cream).Round();
        // At 0.9 scale and shifted by -10, the arm's end at (24, -60) lands near (12, -54), above
        // the pail's rim at -44; moving either one breaks that line-up.
        using (p.At(-10, 0, 0, 0.9f))
        {
            p.Fill(Svg("M-60 0Q-70-40-56-70L-20-60L-10-30L20-24L16 0Z"), robe.Darker(0.15f)).Shade(0.1f);
            p.Fill(Svg("M-66-60Q-64-120-40-130Q-16-134-10-110L-14-56Z"), robe).With(Box(-70, -78, 70, 12), d.Pick(SteppeKit.Saffron, SteppeKit.Sky)).Shade(0.12f);
            p.Fill(Curve(-20, -112, 6, -90, 24, -60).Limb(16, 12), robe.Darker(0.1f));
            p.Fill(Circle(-38, -148, 18), SteppeKit.Tan).Shade(0.1f);
            p.Fill(Svg("M-60-150Q-62-176-34-174Q-14-172-18-154Q-30-164-54-156Z") | Svg("M-58-160Q-76-140-66-112L-56-146Z"), d.Pick(SteppeKit.Crimson, Orange, SteppeKit.Lapis)).Shade(0.1f);
            p.Eye(-28, -150, 2.4f);
        }
    }
}
