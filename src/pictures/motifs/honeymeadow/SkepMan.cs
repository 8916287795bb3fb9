namespace Tavorin.Pictures.Motifs;

/// <summary>An old skeppist in a straw hat and smock, no veil, a pipe in his teeth, carrying a skep under his arm or leaning on his stick.</summary>
internal sealed class SkepMan(int pose = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (smock, skin) = (d.Pick(Blue.Lighter(0.2f), Teal, Green.Darker(0.1f), Brick), d.Pick(MeadowFolk.Skins));
        p.Shadow(100);
        if (pose == 1)
        {
            p.Stroke(Line(150, -260, 170, 0), Bark, 10).Round();
        }

        p.MeadowFigure(smock, Bark.Darker(0.1f), skin, Curve(-40, -320, -64, -250, -40, -200), pose == 1 ? Curve(50, -320, 110, -290, 150, -260) : Curve(50, -320, 70, -250, 40, -210), held: () =>
        {
            p.SmockGathers(smock);
            if (pose == 0)
            {
                p.Fill(Svg("M-10-220C-14-290 30-330 80-330C130-330 174-290 170-220Z"), ApiaryTouches.Skep).Lines(Many(5, i => Line(-20, -240 - i * 20, 180, -240 - i * 20)), ApiaryTouches.Skep.Darker(0.3f), 4).Round();
            }
        });
        p.MeadowHand(-40, -200, skin);
        p.MeadowHand(pose == 1 ? 150 : 40, pose == 1 ? -260 : -210, skin);
        p.MeadowFace(8, -390, skin, Steel.Lighter(0.3f), beard: true);
        p.Fill(Oval(0, -420, 80, 16), Straw.Darker(0.05f)).Shade(0.2f);
        p.Fill(Svg("M-40-420C-40-470 40-470 40-420Z"), Straw.Darker(0.05f)).With(Box(-42, -434, 84, 12), Red).Shade(0.2f);
        p.Stroke(Line(36, -366, 70, -360), Bark.Darker(0.2f), 5);
        p.Fill(Box(62, -380, 16, 20, 4), Bark.Darker(0.2f));
        using (p.Finale(Movement.Drift))
        {
            p.Fill(Circle(74, -400, 8) | Circle(84, -420, 11), White.Alpha(0.5f));
        }
    }
}

/// <summary>Pen extras for figures drawn in smocks.</summary>
internal static class SmockLines
{
    /// <summary>Gathers across the chest of a smock.</summary>
    public static void SmockGathers(this Pen p, Colour smock) => p.Stroke(Many(5, i => Line(-30 + i * 15, -330, -30 + i * 15, -280)), smock.Darker(0.2f), 3);
}
