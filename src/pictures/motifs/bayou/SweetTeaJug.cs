/*
 * Draws the jug with its handle, then two glasses of one design, and a green leaf last; the
 * colours are fixed, with no pick from the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A big glass jug of sweet tea with lemon slices, and two tall glasses beside it.</summary>
internal sealed class SweetTeaJug : Motif
{
    public override void Draw(Pen p)
    {
        var tea = Orange.Mix(Bark, 0.35f);
        p.Shadow(80);
        p.Fill(Svg("M-60 0V-120Q-60-150-40-160H20Q40-150 40-120V0Z"), tea.Alpha(0.9f)).With(Box(-60, -130, 100, 30), Azure.Lighter(0.6f).Alpha(0.6f)).With(Circle(-30, -60, 14) | Circle(10, -90, 12), Lemon).Lines(Line(-48, -110, -48, -20), White.Alpha(0.6f), 5).Round();
        p.Stroke("M40-130Q80-120 70-60Q66-40 40-40", Azure.Lighter(0.6f), 9);
        foreach (var x in new[] { 70f, 110f })
        {
            p.Fill(Box(x - 16, -90, 32, 90, 4), tea.Alpha(0.85f)).With(Box(x - 16, -90, 32, 14), Azure.Lighter(0.6f).Alpha(0.7f)).Lines(Line(x - 8, -80, x - 8, -10), White.Alpha(0.6f), 3).Round();
        }

        // Starts at rim height in the second glass, whose top spans x 94 to 126.
        p.Fill(Leaf(100, -90, 116, -110, 6), Green);
    }
}
