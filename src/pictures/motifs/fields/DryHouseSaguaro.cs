/*
 * Joins a trunk and two arms into one outline, so that they share a single fill and shading, then
 * adds ribs, spines and blossoms. The two arm heights drive the outline, the ribs and the flowers
 * alike.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall ribbed column cactus with upturned arms, crowned with white and pink blossom.</summary>
internal sealed class DryHouseSaguaro : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, bloom) = (d.Pick(Green, Forest.Mix(Lime, 0.35f), Green.Mix(Teal, 0.3f)), d.Pick(Pink, White, Coral.Lighter(0.2f)));
        p.Shadow(90);
        var (leftArm, rightArm) = (d.Between(-260, -200), d.Between(-340, -280));
        // Invariant formatting keeps a decimal point in the path text. Under a comma culture
        // -230.5 would become -230,5 and could be read as two numbers.
        var body = Line(0, 0, 0, -480).Thick(124)
            | Svg(FormattableString.Invariant($"M-30 {leftArm}H-92Q-110 {leftArm} -110 {leftArm - 20}V{leftArm - 150}")).Thick(80)
            | Svg(FormattableString.Invariant($"M30 {rightArm}H86Q104 {rightArm} 104 {rightArm - 20}V{rightArm - 110}")).Thick(76);
        p.Fill(body, skin).Lines(Many(Line(-32, -10, -32, -500), Line(0, -10, 0, -520), Line(32, -10, 32, -500), Line(-110, leftArm - 20, -110, leftArm - 170), Line(104, rightArm - 20, 104, rightArm - 130)), skin.Darker(0.22f), 4)
            .With(Many(60, i => Star(-46 + i % 4 * 31, -30 - i / 4 * 30, 4, 1, 4)), Cream).Round(0.3f);
        // Arm flowers follow the rolled heights: leftArm = -220 puts one at -406.
        foreach (var (x, y) in new[] { (-10f, -530f), (16f, -526f), (-110f, leftArm - 186), (104f, rightArm - 142) })
        {
            p.Fill(Star(x, y, 20, 9, 6).Rounded(2), bloom).With(Circle(x, y, 6), Lemon);
        }
    }
}
