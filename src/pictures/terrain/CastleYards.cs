namespace Tavorin.Pictures;

/// <summary>The open courts inside a castle's walls.</summary>
internal static class CastleYards
{
    /// <summary>The inner face of the castle wall across the back, crenellated, with a walk along its top.</summary>
    public static Region InnerWall(this Scene scene, float top, float foot, Colour stone)
    {
        var d = scene.Dice;
        var outline = Box(-10, top + 40, Scene.Width + 20, foot - top - 40) | Many(12, i => Box(i * 90 - 10, top, 56, 50));
        var wall = scene.Land(outline);
        wall.Pen.Fill(outline, Down(stone.Lighter(0.1f), stone.Darker(0.15f)))
            .With(Many(60, i => Box(i % 10 * 104 - 20 + i / 10 % 2 * 52, top + 60 + i / 10 * 70, 96, 62, 6)), stone.Lighter(d.Between(0.02f, 0.1f)).Alpha(0.7f))
            .With(Box(-10, top + 40, Scene.Width + 20, 16), stone.Darker(0.25f)).Shade(0.2f);
        return wall;
    }

    /// <summary>A timber stable block along the left side of the yard, its stalls open to the court.</summary>
    public static Region StableBlock(this Scene scene, float right, float eave, float foot, int stalls)
    {
        var d = scene.Dice;
        var thatch = d.Pick(Straw, Wood.Lighter(0.2f), Brick.Lighter(0.1f));
        var outline = Poly(-20, eave - 140, right - 60, eave - 120, right + 20, eave, right + 20, foot, -20, foot);
        var stable = scene.Land(outline);
        stable.Pen.Fill(Box(-20, eave, right + 40, foot - eave), Wood.Lighter(0.1f)).Lines(Many(8, i => Line(-20, eave + 20 + i * 40, right + 20, eave + 20 + i * 40)), Wood.Darker(0.2f).Alpha(0.5f), 3)
            .With(Many(stalls + 1, i => Box(-20 + i * (right + 20) / stalls, eave, 18, foot - eave)), Bark).Shade(0.2f);
        stable.Pen.Fill(Poly(-20, eave - 140, right - 60, eave - 120, right + 40, eave + 10, -20, eave + 10), thatch)
            .Lines(Many(12, i => Line(i * (right + 40) / 12 - 20, eave - 130, i * (right + 40) / 12 + 10, eave + 8)), thatch.Darker(0.2f), 3).Shade(0.25f);
        return stable;
    }
}
