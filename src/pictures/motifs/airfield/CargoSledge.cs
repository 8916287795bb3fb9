/*
 * Draws the sledge upwards from its runners, then the load, and the lashing last so that it
 * crosses over the freight.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A long freight sledge on curled runners, lashed with crates and a rolled tent.</summary>
internal sealed class CargoSledge : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(140);
        p.Stroke("M-150-8H120Q160-8 160-50", Wood.Darker(0.2f), 8);
        p.Stroke("M-110-8V-34M-20-8V-34M80-8V-34", Wood.Darker(0.2f), 6);
        p.Fill(Box(-150, -46, 270, 14, 4), Wood).Shade(0.2f);
        // Each load ends at the deck's top, y = -46: -120 + 74 here, then -104 + 58 and -90 + 44.
        // Change a height and its top must change too.
        p.Fill(Box(-140, -120, 90, 74, 3), Wood.Lighter(0.1f)).Lines(Line(-140, -84, -50, -84), Wood.Darker(0.3f), 3).Shade(0.2f);
        p.Fill(Box(-40, -104, 80, 58, 3), d.Pick(Red, Teal, Navy)).Shade(0.2f);
        p.Fill(Box(44, -90, 80, 44, 22), d.Pick(Orange, Gold, Green)).Lines(Many(Line(64, -90, 64, -46), Line(104, -90, 104, -46)), Bark, 4).Round();
        p.Stroke("M-150-110L120-60", Bark.Alpha(0.8f), 3);
    }
}
