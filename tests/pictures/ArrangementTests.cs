/*
 * Checks that an Arrangement recognises the same composition under another light, seed or
 * mirroring, and tells a different one apart. Lay turns a composition, Valley or Bay, into a
 * scene, and Arrangement.Of reduces that scene to what is compared. A second test does the same
 * between a finished puzzle and the scene it was cast from.
 */
using Tavorin.Pictures.Motifs;

namespace Tavorin.Pictures.Tests;

public class ArrangementTests
{
    /// <summary>Against a cottage in a valley at noon: the same valley in other lights, mirrored and with other details, and a bay.</summary>
    [Theory]
    [InlineData(nameof(Valley), "Noon", 1, true, true)]
    [InlineData(nameof(Valley), "Night", 2, true, true)]
    [InlineData(nameof(Valley), "Golden", 3, false, true)]
    [InlineData(nameof(Valley), "Dawn", 4, true, true)]
    [InlineData(nameof(Bay), "Noon", 1, false, false)]
    [InlineData(nameof(Bay), "Night", 2, true, false)]
    public void TellsAScenesOwnPicturesFromOthersWhateverTheirLight(string composition, string light, int details, bool mirrored, bool alike)
    {
        var valley = Arrangement.Of(Lay(Valley, Palettes.Noon, 1, mirrored: false));
        var other = Arrangement.Of(Lay(composition == nameof(Valley) ? Valley : Bay, Light(light), details, mirrored));

        Assert.Equal(alike, valley.LooksLike(other));
        // Resemblance must not depend on which side asks, and the two results are compared with no
        // tolerance.
        Assert.Equal(valley.Resemblance(other), other.Resemblance(valley));
    }

    /// <summary>Which things became pieces, and in how many parts, leaves the scene as it was.</summary>
    [Fact]
    public void APuzzleLooksLikeItsSceneBeforeItWasCast()
    {
        var id = PuzzleIds.Levels[1];
        var puzzle = Arrangement.Of(Gallery.Compose(id));

        Assert.Equal(1, puzzle.Resemblance(puzzle), 0.001f);
        // The recipe is laid with the attempt number pinned for this puzzle, because another
        // attempt may give another scene. The puzzle must have a pinned cast, or this line throws.
        Assert.True(puzzle.LooksLike(Arrangement.Of(Schedule.Recipes[id].Lay(PinnedCasts.Of(id)!.Attempt))));
    }

    /// <summary>
    /// Finds the palette by its property name, since an attribute can hold a string but not a
    /// Palette. A name that Palettes lacks ends in a null reference exception.
    /// </summary>
    private static Palette Light(string name) => (Palette)typeof(Palettes).GetProperty(name)!.GetValue(null)!;

    private static Scene Lay(Action<Scene> composition, Palette light, int details, bool mirrored)
    {
        // The details number seeds the dice, so the same number gives the same rolls, while
        // another moves the things placed by s.Dice within their ranges.
        var scene = new Scene(light, new Dice((ulong)details), mirrored);
        composition(scene);
        return scene;
    }

    private static void Valley(Scene s)
    {
        var sky = s.Sky(horizon: 640);
        s.Mountains(foot: 660, height: 260, snow: true);
        var hill = s.Meadow(s.Slope(620, 680), haze: 0.25f);
        var field = s.Meadow(s.Slope(900, 820));

        // The cottage takes its roll before the tree does. Swapping the two lines would change
        // where both stand for a given seed.
        field.Put(new Cottage(), s.Dice.Between(560, 680), 1020, size: 480);
        field.Put(new Tree(), s.Dice.Between(160, 220), 1180, size: 420);
        hill.Put(new Pine(), 880, 760, size: 300);
        hill.Row(size: 150, gap: 0, inset: 20, new Pine(), new Tree());
        field.Scatter(14, far: 90, near: 170, new Flowers(), new Bush());
        sky.Scatter(4, 260, 160, new Cloud());
    }

    private static void Bay(Scene s)
    {
        var sky = s.Sky(horizon: 480);
        var sea = s.Sea(480);
        var beach = s.Beach(s.Slope(1060, 1000, 20));

        sea.Put(new Lighthouse(), 820, 700, size: 520);
        sea.Put(new Sailboat(), s.Dice.Between(220, 320), 900, size: 380);
        beach.Put(new Parasol(), 300, 1250, size: 260);
        sea.Rows(520, 760).Scatter(4, 120, 180, new Sailboat());
        // The same call as at the end of Valley, so the clouds do not set the two compositions
        // apart.
        sky.Scatter(4, 260, 160, new Cloud());
    }
}
