/*
 * Stacks five shrinking tiers, lays one stairway over them and sets a shrine on top. The stairway
 * and shrine use fixed coordinates, so a change to the number or height of tiers must be carried
 * over to them.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StepTemple : Motif
{
    public override void Draw(Pen p)
    {
        var (d, stone) = (p.Dice, p.Dice.Pick(Gold.Mix(Wood, 0.5f), Brick.Mix(Straw, 0.5f)));
        for (var i = 0; i < 5; i++)
        {
            // Up is negative y. The bottom tier has y = 0 and reach 122, the top one y = -96 and
            // reach 54, which ends at y = -120, where the shrine stands.
            var (y, reach) = (-i * 24, 122 - i * 17);
            p.Ashlar(Poly(-reach, y, 4 - reach, y - 24, reach - 4, y - 24, reach, y), stone).With(Box(-reach, y - 24, reach * 2, 4), stone.Lighter(0.4f))
                .With(Many(3, _ => Puff(d.Near(0, reach), y - 24, d.Between(8, 18), d.Between(6, 14), 7, d)), Green).Round(0.3f);
        }

        p.Fill(Poly(-34, 1, -19, -120, 19, -120, 34, 1), stone.Darker(0.25f)).With(Poly(-26, 1, -14, -120, 14, -120, 26, 1), stone.Lighter(0.35f)).Cast(Many(17, i => Box(-30, -4 - i * 7, 60, 2.6f)));
        p.Part();
        p.Fill(Box(-22, -180, 44, 20) | Many(3, i => Box(i * 17 - 22, -188, 10, 10)), stone).With(Circle(0, -173, 5), Teal).Round(0.3f);
        p.Fill(Box(-36, -156, 72, 36), stone).With(Box(-9, -146, 18, 26) | Box(19, -143, 9, 16).Mirrored(), Ink).Round(0.3f);
        p.Fill(Box(-42, -165, 84, 13, 1), Brick).Lines(Many(7, i => Svg("M0 3V-3H7V1H3").Moved(i * 11.4f - 38, -158.5f)), Gold, 1.4f);
        p.Halo(0, -134, 34);
    }
}
