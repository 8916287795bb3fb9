/*
 * Lays a ragged bush on the ground and dots it with blooms.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A low silvery-green sagebrush, with a few yellow blooms.</summary>
internal sealed class SageBrush : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var green = WestTouches.Sage.Mix(d.Pick(Teal, Lime, Forest), d.Between(0.1f, 0.4f));
        p.Shadow(90);
        p.Fill(Puff(0, -50, 100, 50, 9, d) & Box(-120, -120, 240, 120), green).With(Puff(-20, -70, 50, 24, 6, d), green.Lighter(0.2f)).Shade(0.2f);
        // Blooms follow the bush's dome: the middle one sits near y -84 and the end ones near -54,
        // give or take 6.
        p.Fill(Many(7, i => Circle(-70 + i * 23, -84 + Math.Abs(i - 3) * 10 + d.Between(-6, 6), 7)), d.Pick(Lemon, Gold)).Model();
    }
}
