/*
 * Stacks one repeated bough shape up a trunk, working from the ground upwards so that each tier
 * overlaps the one below.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Pine(bool snowy = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (tiers, wide) = (p.Dice.Count(3, 5), p.Dice.Between(0.8f, 1.2f));
        var needles = Forest.Mix(p.Dice.Pick(Green, Teal, Navy, Lime), p.Dice.Between(0.1f, 0.55f));
        p.Shadow(44);
        p.Fill(Box(-8, -40, 16, 41, 3), Bark).Round();
        for (var i = 0; i < tiers; i++)
        {
            // Runs evenly from 1 at the bottom to 0.45 at the top; dividing by tiers - 1 needs at
            // least two tiers.
            var size = 1 - 0.55f * i / (tiers - 1);
            // With three tiers the offsets are -28, about -90 and about -149.
            using var tier = p.At(0, -28 - i * 126f / (tiers - 1) * (1 - i * 0.02f), scale: size);
            var bough = p.Fill(Svg("M0-104Q24-42 62-6Q46 2 34-5Q20 8 0 0Q-20 8-34-5Q-46 2-62-6Q-24-42 0-104Z").Scaled(wide, 1), needles.Lighter(i * 0.04f));
            if (snowy)
            {
                bough.With("M-70-110H70V-30Q44-12 30-28Q14-10 0-26Q-16-10-30-28Q-44-12-70-30Z", White);
            }

            bough.Shade(0.36f).Shine(0.05f);
        }
    }
}
