/*
 * Stacks the table from the legs up: the cloth hides the leg tops, and the bowl, fruit, pot and
 * cups are placed afterwards against the cloth's top edge at -90.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A camp table laid for breakfast: a checked cloth, a fruit bowl, a teapot and two cups.</summary>
internal sealed class WarmBreakfastTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var cloth = d.Pick(Coral, Teal, Gold);
        p.Shadow(100);
        p.Fill(Box(-80, -80, 8, 80) | Box(72, -80, 8, 80), Wood.Darker(0.2f)).Round();
        // Stripes 12 wide at a pitch of 24 leave equal bands of the picked colour between them.
        p.Fill(Svg("M-100-90H100L92-50H-92Z"), cloth).With(Many(8, i => Box(-96 + i * 24, -90, 12, 40)), White.Alpha(0.55f)).Shade(0.1f);
        p.Fill(Oval(-40, -104, 34, 14), Wood).Shade(0.1f);
        // The fruit follows the bowl and so overlaps its rim.
        p.Fill(Circle(-58, -114, 12), Orange).Model();
        p.Fill(Circle(-36, -120, 12), Red).Model();
        p.Fill(Leaf(-30, -112, 0, -140, 10, 6), Lemon).Model();
        p.Fill(Oval(40, -110, 20, 18) | Box(52, -116, 24, 6, 3), Azure).With(Box(34, -132, 12, 6, 3), Azure.Darker(0.2f)).Model();
        p.Fill(Box(70, -104, 18, 14, 4) | Box(-90, -104, 18, 14, 4), White).Round();
    }
}
