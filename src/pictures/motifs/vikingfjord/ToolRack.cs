/*
 * Paints a fixed arrangement of tools with no dice, so Draw itself makes the same calls each time.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A board on the wall hung with the smith's tongs, hammers, a horseshoe and a new-made axe.</summary>
internal sealed class ToolRack : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Box(-100, -190, 200, 24, 4), Wood).Shade(0.3f);
        // Pegs fall at x -80, -40, 0, 40 and 80, and the tools hang close to these positions, so
        // moving a peg means moving its tool too.
        p.Fill(Many(5, i => Circle(-80 + i * 40, -178, 4)), FjordFolk.Iron);
        p.Stroke("M-80-178L-90-40M-80-178L-70-40", FjordFolk.Iron, 5);
        p.Fill(Box(-46, -178, 8, 110, 3), Wood.Lighter(0.15f)).With(Box(-60, -90, 36, 24, 4), FjordFolk.Iron);
        p.Fill(Svg("M0-178Q-26-150-20-110Q0-96 20-110Q26-150 0-178Z") - Svg("M0-164Q-12-146-10-120Q0-112 10-120Q12-146 0-164Z"), Steel).Shade(0.2f);
        p.Fill(Box(36, -178, 8, 130, 3), Wood.Lighter(0.15f)).Round();
        p.Fill("M44-90Q80-100 84-60Q70-40 44-60Z", Steel.Lighter(0.1f)).Shine(0.3f);
        p.Fill(Box(76, -178, 7, 90, 3), Wood.Darker(0.1f)).With(Box(70, -110, 20, 34, 4), FjordFolk.Iron);
    }
}
