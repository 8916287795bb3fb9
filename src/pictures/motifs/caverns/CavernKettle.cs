/*
 * Draws the stove, its flames and the kettle from the ground up, with the steam last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tin kettle singing on a little camp stove, for the miners' tea.</summary>
internal sealed class CavernKettle : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tin = d.Pick(Blue, Red, Green, Teal);
        p.Shadow(70);
        p.Stroke(Many(Line(-50, 0, -40, -60), Line(50, 0, 40, -60)), CavernTouches.Iron, 6);
        p.Fill(Box(-50, -70, 100, 14, 5), CavernTouches.Iron);
        // The flames reach -96 while the kettle's base is at -90; the kettle is drawn after them
        // and hides their tips.
        p.Fill(Leaf(-20, -70, -20, -96, 14) | Leaf(20, -70, 20, -96, 12), ((Colour)0x6AB8FF).Exact);
        p.Fill(Svg("M-60-90C-70-150-40-170 0-170C40-170 70-150 60-90Z"), tin).Model();
        p.Fill(Svg("M56-120L110-160 100-146 60-104Z"), tin.Darker(0.1f));
        p.Stroke(Svg("M-40-160C-40-220 40-220 40-160"), tin.Darker(0.3f), 7);
        // Each puff is higher, further right and smaller than the last, with radii of 12, 10 and
        // 8.
        p.Fill(Many(3, i => Circle(120 + i * 10, -180 - i * 24, 12 - i * 2)), White.Alpha(0.55f));
    }
}
