/*
 * Stacks the front from the ground up: steps, lower storey, pediment, upper storey, kiosk and urn.
 * The levels meet by matching numbers, such as y -320 for both the lower pediment's tip and the
 * upper storey's base, so changing one height means shifting what stands above it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A temple front carved out of a rose-red cliff: columns, a broken pediment and an urn on its round kiosk.</summary>
internal sealed class WarmRockFacade : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rose = d.Pick(Brick.Mix(Peach, 0.4f), Coral.Mix(Wood, 0.5f), Brick.Mix(Straw, 0.35f));
        var (light, dark) = (rose.Lighter(0.25f), rose.Darker(0.35f));
        p.Shadow(140);
        p.Fill(Box(-170, -40, 340, 40, 2), rose.Darker(0.1f)).With(Many(3, i => Box(-60 + i * 40, -40 + i * 13, 120 - i * 80 + i * 60, 4)), light).Round(0.2f);
        // The extra 40 from the fourth column on widens the gap at the doorway: columns start at x
        // -150, -98, -46, 46, 98 and 150.
        p.Fill(Box(-160, -250, 320, 210), rose).With(Arch(-34, -180, 68, 140) | Box(-34, -120, 68, 80), Ink.Mix(Bark, 0.35f))
            .With(Many(6, i => Box(-150 + i * 52 + (i > 2 ? 40 : 0), -236, 22, 196, 3)), light).With(Many(6, i => Box(-140 + i * 52 + (i > 2 ? 40 : 0), -236, 8, 196)), rose.Darker(0.12f))
            .With(Box(-164, -262, 328, 16, 3), light).Round(0.25f);
        p.Fill(Poly(-120, -262, 0, -320, 120, -262), rose).With(Poly(-90, -270, 0, -306, 90, -270), dark).Round(0.25f);
        p.Part();
        p.Fill(Box(-160, -460, 320, 140), rose.Darker(0.05f)).With(Many(4, i => Box(-150 + i * 92 + (i > 1 ? 28 : 0), -450, 18, 130, 3)), light)
            .With(Poly(-160, -470, -100, -500, -40, -470) | Poly(40, -470, 100, -500, 160, -470), rose).Round(0.25f);
        // The kiosk is 76 wide and fits the gap between the half pediments, which end at x -40 and
        // 40.
        p.Fill(Box(-38, -470, 76, 150, 30), light).With(Box(-26, -440, 52, 100, 20), dark).Round(0.4f);
        p.Fill(Svg("M-40-470Q0-510 40-470Z"), rose).Round(0.3f);
        p.Fill(Oval(0, -520, 16, 20) | Box(-6, -540, 12, 10), Gold.Mix(rose, 0.4f)).Model();
    }
}
