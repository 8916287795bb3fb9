namespace Tavorin.Pictures.Motifs;

/// <summary>The mine's plan pinned to a board on an easel: the levels and tunnels drawn in coloured ink.</summary>
internal sealed class CavernMapBoard : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var ink = d.Pick(Red, Blue, Forest);
        p.Shadow(70);
        p.Stroke(Many(Line(-60, 0, -30, -220), Line(60, 0, 30, -220), Line(0, -200, 10, 0)), CavernTouches.Timber, 9);
        p.Fill(Box(-90, -260, 180, 150, 6).Turned(-4, 0, -180), Straw.Lighter(0.3f)).Lines(Many(Line(-70, -230, 60, -230, 60, -160, -40, -160, -40, -130), Line(-10, -230, -10, -190, 40, -190)), ink, 5).Lines(Box(-90, -260, 180, 150, 6).Turned(-4, 0, -180) - Box(-82, -252, 164, 134, 4).Turned(-4, 0, -180), Wood, 1).Shade(0.15f);
        p.Fill(Circle(-70, -248, 7) | Circle(70, -256, 7), Red);
        p.Fill(Star(40, -160, 14, 6, 5), Gold);
    }
}
