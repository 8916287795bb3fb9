/*
 * Draws handle and spout before the body so that it covers their inner ends, then adds seams, a
 * highlight and steam beside the spout's tip at about x 98.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class StoveKettle : Motif
{
    public override void Draw(Pen p)
    {
        var metal = p.Dice.Pick(HomeDetails.Copper, Red, Gold, Teal);
        p.Shadow(74);
        p.Stroke("M-44-90C-60-176 60-176 44-90", Slate, 6);
        p.Stroke("M-22-151Q0-160 22-151", Bark, 15);
        p.Fill("M52-62L86-104L102-96L66-24Z", metal.Darker(0.1f));
        p.Fill(Circle(0, -114, 10), Ink);
        p.Fill("M-70-8C-76-70-44-106 0-106S76-70 70-8Q70 1 58 1H-58Q-70 1-70-8Z", metal).Lines("M-40-92Q0-82 40-92M-72-14H72", metal.Darker(0.3f), 4).Model().With(Leaf(-52, -36, -32, -80, 10, -4), White.Alpha(0.55f));
        p.Vapour(98, -106, 0.7f);
    }
}
