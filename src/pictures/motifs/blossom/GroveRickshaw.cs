/*
 * Paints the wheel first, then the seat, hood and passenger over it, and last the shaft and the
 * puller. The puller is drawn in a frame moved 250 to the right, so his x values have to be read
 * with that added.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A red rickshaw with its hood up and a lady aboard, the puller in his straw hat leaning into the shafts.</summary>
internal sealed class GroveRickshaw : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, silk) = (d.Pick(Red, Navy, Forest), d.Pick(Pink, Azure, Lemon, Coral));
        p.Shadow(200);
        // 0.628 radians is close to a tenth of a full turn, which spaces ten spokes evenly. At 112
        // long they end within the rim, 106 to 120, which is painted next over their tips.
        p.Stroke(Many(10, i => Line(-80, -130, -80 + 112 * MathF.Cos(i * 0.628f), -130 + 112 * MathF.Sin(i * 0.628f))), Ink.Lighter(0.3f), 6);
        p.Fill(Circle(-80, -130, 120) - Circle(-80, -130, 106), Ink.Lighter(0.15f));
        p.Fill(Circle(-80, -130, 18), HomeDetails.Brass).Model();
        p.Fill(Svg("M-160-200H60L40-130H-150Z"), body).Shade(0.2f);
        p.Fill(Svg("M-160-200C-170-320-120-400-40-400L0-380C-60-370-100-320-110-200Z"), Ink.Lighter(0.2f)).Lines(Many(3, i => Curve(-150 + i * 20, -210, -130 + i * 26, -330, -60 + i * 20, -390)), Ink.Lighter(0.4f), 3).Shade(0.2f);
        p.Fill(Svg("M-110-200C-110-250-80-300-50-300C-20-300 0-260 0-200Z"), silk).With(Petals.Floret(-60, -250, 10), White).Shade(0.2f);
        p.Fill(Circle(-50, -330, 22), Peach.Lighter(0.2f)).With(Svg("M-72-330C-76-360-24-366-28-330Q-50-350-72-330Z"), Ink);
        p.Fill(Circle(-60, -352, 14), Ink);
        p.Stroke(Line(40, -170, 300, -190), Wood.Darker(0.2f), 10).Round();
        // His hand at (50, -190) lands on (300, -190), the far end of the shaft, so moving one
        // means moving the other.
        using (p.At(250, 0))
        {
            p.Stroke(Svg("M0-120L-40 0M0-120L40-10"), Navy, 18).Round();
            // Turned about (0, -120), where the legs meet, so the lean keeps the body on them.
            p.Fill(Svg("M-20-250C-10-280 30-270 40-240L30-120H-14Z").Turned(20, 0, -120), Navy).Shade(0.2f);
            p.Stroke(Line(10, -220, 50, -190), Navy, 14).Round();
            p.Fill(Circle(50, -190, 9), Peach);
            p.Fill(Circle(40, -270, 20), Peach).Shade(0.15f);
            p.Fill(Svg("M-10-276L40-320L90-276Z"), Straw.Darker(0.1f)).Shade(0.2f);
        }
    }
}
