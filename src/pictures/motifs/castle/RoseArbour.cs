/*
 * Paints the trellis, then the leaves, then the roses, scattering both plants by dice along the
 * same arch and posts so that they follow the frame.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A white trellis arch grown over with climbing roses.</summary>
internal sealed class RoseArbour : Motif
{
    public override void Draw(Pen p)
    {
        var (d, rose) = (p.Dice, p.Dice.Pick(Red, Pink, Coral));
        p.Shadow(96);
        var frame = Svg("M-80 0V-170Q-80-250 0-250Q80-250 80-170V0").Thick(12) | Svg("M-60 0V-166Q-60-230 0-230Q60-230 60-166V0").Thick(6);
        p.Fill(frame | Many(9, i => Box(-84, -20 - i * 18, 28, 4)) | Many(9, i => Box(56, -20 - i * 18, 28, 4)), White).Shade(0.12f);
        // Every third leaf goes on the arch and the rest beside a post at x = -70 or 70, which
        // makes 20 and 40. The pattern "is var at" only names the point and cannot fail, so frame
        // is there to complete the conditional.
        var leaves = Many(60, i => (i % 3 == 0 ? Polar(0, -170, d.Between(66, 84), d.Between(180, 360)) : new[] { d.Pick(-70f, 70f) + d.Near(0, 14), -d.Between(20, 170) }) is var at ? Leaf(at[0], at[1], at[0] + d.Near(0, 12), at[1] - 14, 8).Turned(d.Near(0, 60), at[0], at[1]) : frame);
        p.Fill(leaves, Green).Shade(0.2f);
        var roses = Many(26, i => (i % 2 == 0 ? Polar(0, -170, d.Between(64, 86), d.Between(185, 355)) : new[] { d.Pick(-70f, 70f) + d.Near(0, 12), -d.Between(30, 170) }) is var at ? Circle(at[0], at[1], d.Between(7, 11)) : frame);
        p.Fill(roses, rose).Lines(roses.Scaled(0.98f), rose.Darker(0.3f), 1.4f).Shine(0.1f);
    }
}
