/*
 * Adds single features to a scene or to a land already laid, and hands back no region.
 */
namespace Tavorin.Pictures;

/// <summary>Features that give a landscape a middle and a way in.</summary>
internal static class Landmarks
{
    /// <summary>A lone snow-capped cone.</summary>
    public static void Volcano(this Scene scene, float x, float foot, float height, float reach)
    {
        // The path is about 100 tall and 260 wide with its foot at 0, so a reach of 200 gives a
        // base 520 wide.
        var cone = Svg("M-130 12Q-52-22-17-96L-8-100L2-97L15-99Q52-22 130 12Z").Scaled(reach / 100, height / 100).Moved(x, foot);
        var (p, rock) = (scene.Land(cone, haze: 0.3f).Pen, scene.Palette.Rock.Mix(Blue, 0.5f));
        p.Fill(cone, Down(rock, rock.Mix(scene.Palette.Haze, 0.7f)))
            .With(Fit("M-50-110H50V-66L30-60L23-69L18-54L9-68L2-56L-5-70L-14-55L-18-69L-29-59L-50-66Z").Rounded(8), scene.Palette.Cloud.Lighter(0.4f).Exact)
            .Cast(Fit("M4-104L8-76L20-48L26-24L52 14H140V-104Z"), 0.3f);

        // Places the snow and the shade with the cone's own scale and move, so the three stay
        // aligned.
        Shape Fit(Shape shape) => shape.Scaled(reach / 100, height / 100).Moved(x, foot);
    }

    /// <summary>Paints a beaten path over a land.</summary>
    public static void Trail(this Region land, Shape course, Colour earth)
    {
        var path = course & land.Land.Outline;
        // The lighter course lies 5 right and 7 down, leaving the darker fill as a rim along its
        // upper left.
        land.Pen.Fill(path, earth.Darker(0.12f)).With(course.Moved(5, 7), Down(earth.Lighter(0.3f), earth))
            .With(Grounds.Specks(land.Pen.Dice, path.Bounds, 150, 4), earth.Darker(0.3f).Alpha(0.35f));
    }
}
