/*
 * Hangs four long arms from y 0, then calls Part and draws the bell over their roots. Arms and
 * bell share one rolled colour and a pink edge, and a wide pulsing glow comes last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jelly as wide as a boat, its dark bell trailing four long ribbons of frilled arms.</summary>
internal sealed class PhantomJelly : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bell = d.Pick<Colour>(0x8A2A5A, 0x6A2A7A, 0x9A3248).Exact;
        for (var i = 0; i < 4; i++)
        {
            var x = -54 + i * 36;
            // The root is fixed, while the sideways jitter grows from 20 to 60 on the way down, so
            // the ribbons wander more towards their ends.
            var arm = new Backbone(x, 0, x + d.Near(0, 20), 90, x + d.Near(0, 40), 180, x + d.Near(0, 50), 270, x + d.Near(0, 60), d.Between(330, 380));
            // The widths appear twice, here for the fill and below for the outline, and must stay
            // equal or the edge leaves the arm.
            p.Fill(arm.Flesh(26, 34, 30, 24, 14, 4), Down(bell.Lighter(0.2f), bell.Darker(0.1f)))
                .With(Many(14, k => arm.Carry(Oval(0, 0, 16, 4), 0.1f + k * 0.06f)), bell.Lighter(0.45f).Alpha(0.6f)).Lines(arm.Flesh(26, 34, 30, 24, 14, 4), Abyss.GlowPink.Alpha(0.5f), 3);
        }

        p.Part();
        var dome = Svg("M-110 0C-110-70-60-120 0-120C60-120 110-70 110 0Q80 14 55 4Q28 16 0 6Q-28 16-55 4Q-80 14-110 0Z");
        // Eight ribs fan out from (0, -10). The distance from 3.5 lowers the outer ends to y -30
        // while the middle ones reach -78, following the dome.
        p.Fill(dome, Down(bell.Lighter(0.35f), bell, bell.Darker(0.25f)))
            .With(Oval(0, -50, 60, 36), bell.Lighter(0.2f).Alpha(0.5f)).With(Many(8, i => Leaf(0, -10, -96 + i * 27, -86 + Math.Abs(i - 3.5f) * 16, 5)), bell.Darker(0.3f).Alpha(0.5f))
            .Lines(dome, Abyss.GlowPink.Alpha(0.85f), 5).Shine(0.06f, 0.5f);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -40, 200, Abyss.GlowPink, 0.35f);
        }
    }
}
