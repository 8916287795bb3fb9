/*
 * Stacks base, pole, two layers of hair and the gold fittings in that order, with the black flag
 * changing just the hair colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tall standard of the festival: a spear-tipped pole hung with a plume of white horsehair.</summary>
internal sealed class HorseStandard(bool black = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var hair = black ? (Colour)0x3A3236 : (Colour)0xF1ECE4;
        p.Shadow(40);
        p.Fill(Box(-30, -20, 60, 20, 6), SteppeKit.Crimson).Shade(0.14f);
        p.Fill(Box(-5, -300, 10, 290), Bark).Round();
        // Strands start 8 apart and end 9 apart, so they fan out slightly downward.
        p.Fill(Svg("M0-300L-28-260L28-260Z"), hair).Lines(Many(7, i => Line(-24 + i * 8, -262, -28 + i * 9, -206)), hair.Darker(0.15f), 3).Shade(0.1f);
        p.Fill(Svg("M-28-258Q-40-220-30-190Q0-178 30-190Q40-220 28-258Z"), hair).Lines(Many(7, i => Curve(-24 + i * 8, -250, -28 + i * 9, -220, -26 + i * 8, -194)), hair.Darker(0.15f), 2.5f).Shade(0.12f);
        // The collar spans y -266 to -256 and covers the seam where the lower plume starts at
        // -258.
        p.Fill(Box(-30, -266, 60, 10, 4), Gold).Shade(0.1f);
        p.Fill(Svg("M0-350L8-310L0-302L-8-310Z") | Svg("M-20-330L-12-306L-2-306Z") | Svg("M20-330L12-306L2-306Z"), Gold).Shade(0.14f);
    }
}
