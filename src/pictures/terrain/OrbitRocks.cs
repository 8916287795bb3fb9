namespace Tavorin.Pictures;

/// <summary>Rocks adrift in space, worked for their ore.</summary>
internal static class OrbitRocks
{
    /// <summary>The domed back of an asteroid, cratered and seamed with glowing ore, with a miners' track across it.</summary>
    public static Region MiningRock(this Scene scene, float top)
    {
        var d = scene.Dice;
        var rock = scene.Craters(Below(-40, top + 200, 240, top + 50, 520, top + d.Between(-10, 10), 800, top + 60, 1064, top + 220), scene.Palette.Rock);
        var vein = d.Pick(Mint, Violet.Lighter(0.35f), Gold).Exact;
        rock.Pen.Stroke(Many(Curve(80, top + 320, 200, top + 380, 260, top + 470), Curve(760, top + 260, 860, top + 330, 900, top + 440), Curve(420, top + 520, 560, top + 560, 640, top + 500)), vein.Alpha(0.7f), 7);
        var track = Curve(-40, top + 430, 300, top + 340, 700, top + 380, 1064, top + 460);
        rock.Pen.Stroke(track.Moved(0, 30), Bark.Darker(0.2f), 14);
        rock.Pen.Stroke(Many(track, track.Moved(0, 22)), Steel.Lighter(0.2f), 5);
        return rock;
    }
}
