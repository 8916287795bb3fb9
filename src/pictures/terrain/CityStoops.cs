/*
 * Draws a brick house front and its stoop as one region. The stair's outline, its tread lines and
 * its railing all come from the same step count, run and rise, so a change to one of those moves
 * them together. The wall and its openings are painted first, then the stair over them, and the
 * railing last.
 */
namespace Tavorin.Pictures;

/// <summary>The fronts of city row houses, close up.</summary>
internal static class CityStoops
{
    /// <summary>The tall brick front of a row house along the left edge, its stoop stepping down and out to the pavement at <paramref name="foot"/>.</summary>
    public static Region RowHouseStoop(this Scene scene, float width, float door, float foot)
    {
        var d = scene.Dice;
        var brick = d.Pick(Brick, Brick.Mix(Wood, 0.4f), Plum.Lighter(0.1f));
        var steps = 7;
        var run = 48f;
        var rise = (foot - door) / steps;
        // A step adds two corners: one run outwards at the old height, then one rise straight
        // down. With door 600 and foot 950 the rise is 50, so the first step goes to (width + 68,
        // 600) and (width + 68, 650), and the seventh lands on foot, 336 out from where the treads
        // start.
        var stair = Poly([width - 60, door, width + 20, door, .. Enumerable.Range(0, steps).SelectMany(i => new[] { width + 20 + (i + 1) * run, door + i * rise, width + 20 + (i + 1) * run, door + (i + 1) * rise }), width - 60, foot]);
        var house = scene.Land(Box(-10, 120, width + 10, foot - 110) | stair);
        var p = house.Pen;
        // Windows sit on a fixed grid, column i % 2 and row i / 2, both 190 apart, so i = 3 has
        // its frame at 230, 420. They do not move with width, whereas the door is measured back
        // from it.
        p.Fill(Box(-10, 120, width + 10, foot - 110), Down(brick.Lighter(0.1f), brick.Darker(0.1f)))
            .Lines(Many(24, i => Line(-10, 150 + i * 40, width, 150 + i * 40)), brick.Darker(0.25f).Alpha(0.35f), 2)
            .With(Box(-10, 120, width + 30, 40), Cream.Mix(brick, 0.2f)).With(Box(-10, 160, width + 20, 12), brick.Darker(0.3f))
            .With(Many(6, i => Box(40 + i % 2 * 190, 230 + i / 2 * 190, 130, 150, 6)), Cream)
            .With(Many(6, i => Box(52 + i % 2 * 190, 242 + i / 2 * 190, 106, 126, 4)), Navy.Mix(Azure, 0.3f))
            .With(Many(6, i => Box(52 + i % 2 * 190, 302 + i / 2 * 190, 106, 6)), Cream)
            .With(Arch(width - 170, door - 210, 110, 210), Cream).With(Arch(width - 160, door - 200, 90, 200), d.Pick(Forest, Navy, Red.Darker(0.2f)))
            .With(Box(-10, door + 10, width - 60, foot - door), brick.Darker(0.25f)).Shade(0.15f);
        p.Fill(stair, Down(Steel.Mix(Wood, 0.4f), Slate.Mix(Wood, 0.3f)))
            .Lines(Many(steps, i => Line(width + 20 + i * run, door + i * rise, width + 20 + (i + 1) * run, door + i * rise)), Cream.Alpha(0.5f), 5).Shade(0.2f);
        p.Stroke(Many(Line(width + 20, door - 90, width + 20 + steps * run, foot - 90), Line(width + 20, door - 90, width + 20, door), Line(width + 20 + steps * run, foot - 90, width + 20 + steps * run, foot)), Ink, 7);
        // The rail slopes as the stair does, so an upright at the middle of a step starts half a
        // rise lower than the rail at its back edge.
        p.Stroke(Many(steps, i => Line(width + 20 + (i + 0.5f) * run, door + (i + 0.5f) * rise - 90, width + 20 + (i + 0.5f) * run, door + (i + 1) * rise)), Ink, 3);
        return house;
    }
}
