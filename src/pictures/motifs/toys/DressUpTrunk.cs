/*
 * Paints the open lid, then the clothes, then the trunk's front, which hides whatever lies behind
 * it and leaves the clothes showing above -190 and past the sides. Lid, lining, front and straps
 * are shades of one leather pick, so they change together.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The dressing-up trunk thrown open, a cape, a feather boa and a tutu spilling over its sides.</summary>
internal sealed class DressUpTrunk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (first, second, third) = p.Paints();
        var leather = d.Pick(Navy, Brick, Forest, Plum);
        p.Shadow(200);
        p.Fill("M-180-180L-170-330Q0-370 170-330L180-180Z", leather.Darker(0.15f)).With(Box(-150, -320, 300, 120, 10), leather.Darker(0.35f)).Shade(0.1f);
        p.Fill(Puff(-60, -200, 90, 40, 8, d), first).Shade(0.15f);
        // The white dots zigzag between y = -210 and -200 as i alternates.
        p.Fill(Puff(70, -206, 80, 34, 9, d), Pink).With(Many(8, i => Circle(20 + i * 14, -210 + i % 2 * 10, 6)), White).Shade(0.15f);
        // The front begins at x = -180, so the strip of cape out to about -210 stays in view and
        // seems to hang outside; the boa does the same on the right.
        p.Fill("M-190-200Q-230-120-210-40L-170-40Q-180-120-150-190Z", second).With(Box(-210, -60, 40, 12), Gold).Shade(0.15f);
        p.Stroke("M150-200Q200-150 190-90Q186-60 200-40", third, 16);
        p.Fill("M-180-190H180V0H-180Z", leather).Lines(Many(Line(-180, -150, 180, -150), Line(-180, -40, 180, -40)), Gold.Darker(0.2f), 8)
            .With(Box(-130, -190, 26, 190) | Box(104, -190, 26, 190), leather.Darker(0.25f)).With(Box(-18, -170, 36, 40, 6), Gold).Shade(0.12f);
    }
}
