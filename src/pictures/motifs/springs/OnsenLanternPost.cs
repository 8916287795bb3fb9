namespace Tavorin.Pictures.Motifs;

/// <summary>A tall post hung with a red paper lantern under a tiny roof (false), or a string of three round lanterns on a bamboo pole (true).</summary>
internal sealed class OnsenLanternPost(bool string3 = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(40);
        if (string3)
        {
            p.Stroke(Line(0, 0, 0, -300), ((Colour)0x9DBA4E).Darker(0.2f), 8);
            p.Stroke(Svg("M0-290Q60-270 120-290"), Ink, 2);
            foreach (var (x, y, c) in new[] { (0f, -250f, Red), (60f, -240f, Gold), (120f, -250f, Red) })
            {
                p.Fill(Oval(x, y, 22, 26), c.Exact).Lines(Many(3, i => Line(x - 22, y - 12 + i * 12, x + 22, y - 12 + i * 12)), c.Darker(0.3f), 1.5f).Model();
                p.Halo(x, y, 40);
            }

            return;
        }

        p.Fill(Box(-10, -320, 20, 320, 3), OnsenTouches.DarkTimber).Round();
        p.Fill(Box(-10, -300, 90, 12, 3), OnsenTouches.DarkTimber);
        p.Fill(Poly(30, -330, 110, -330, 120, -310, 20, -310), Ink.Mix(Slate, 0.3f));
        p.SnowCap(Poly(30, -336, 110, -336, 120, -316, 20, -316), 8);
        p.Fill(Oval(70, -240, 30, 44), Red.Exact).Lines(Many(5, i => Line(40, -268 + i * 14, 100, -268 + i * 14)), Red.Darker(0.3f), 2).Model();
        p.Fill(Box(54, -290, 32, 8, 2) | Box(54, -198, 32, 8, 2), Ink);
        p.Halo(70, -240, 70);
    }
}
