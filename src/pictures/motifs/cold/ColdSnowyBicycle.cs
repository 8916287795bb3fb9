/*
 * Paints wheels, spokes, frame, saddle and basket in that order, then rests snow on the upper
 * edges.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bicycle left against the kerb overnight, a basket on the front and snow along its frame.</summary>
internal sealed class ColdSnowyBicycle : Motif
{
    public override void Draw(Pen p)
    {
        var frame = p.Dice.Pick(Teal, Coral, Blue, Green);
        p.Shadow(110);
        p.Stroke(Circle(-66, -44, 42) | Circle(66, -44, 42), Ink, 7);
        // Each pass adds one spoke to both wheels, at 60 degree steps around the hubs at x -66 and
        // 66. The frame path below starts and ends at these hubs.
        p.Stroke(Many(6, i => Line(-66, -44, Polar(-66, -44, 40, i * 60)[0], Polar(-66, -44, 40, i * 60)[1]) | Line(66, -44, Polar(66, -44, 40, i * 60)[0], Polar(66, -44, 40, i * 60)[1])), Steel, 1.5f);
        p.Stroke("M-66-44L-10-44L40-100M-10-44L-30-100H40L66-44M-30-100L-38-118M40-100L50-130", frame, 7);
        p.Fill(Box(-54, -126, 36, 10, 5), Ink);
        p.Stroke("M40-130H66", Ink, 6);
        p.Fill(Svg("M56-130H106L98-90H62Z"), Straw).Lines("M60-118H102M62-104H100", Wood, 2);
        // The snow lines sit just above their supports: -106 over the crossbar at -100, and -134
        // over the basket rim at -130.
        p.SnowOn(Line(-30, -106, 40, -106) | Line(56, -134, 106, -134) | Line(-56, -130, -18, -130), 8);
    }
}
