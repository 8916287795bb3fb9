/*
 * Checks how a tree of named picture layers becomes a Puzzle with keys, stages and kinds, and how
 * faults in the art are reported. Build makes such a tree from a line of layer names and runs
 * CreatePuzzle on it, after which the tests compare the resulting dictionary or the logged errors.
 * The layout test loads a real asset in two window sizes and compares the layers as text.
 */
namespace Tavorin.Game.Tests.Gameplay;

public class PuzzleBuildTests
{
    /// <summary>
    /// The part before the sign is the stage, and "f" gives stage 0. A number after "+" makes an
    /// inner piece and after "-" an outer one, so "2-3" is key 3 in stage 2; both line and outline
    /// become that stage's line.
    /// </summary>
    private const string Sound = "BG 1+line 1+7 1-1 1-2 2+outline 2-3 2-4 f+9";

    [Fact]
    public void LayerNamesGiveKeysStagesAndKinds() => Scenario.Run(game =>
    {
        var puzzle = Build("puzzle_12", Sound);

        Assert.Equal(
            "bg:1:BG line1:1:Line 7:1:InDraw 1:1:OutDraw 2:1:OutDraw line2:2:Line 3:2:OutDraw 4:2:OutDraw 9:0:FinalDraw",
            string.Join(' ', puzzle.PuzzleDrawDict.Select(entry => $"{entry.Key}:{entry.Value.Stage}:{entry.Value.Type}")));
        // Stage 2 has two steps, pieces 3 and 4; its outline is not counted. The animator is
        // switched off by the build.
        Assert.Equal((12, 2, 2, false), (puzzle.PuzzleID, puzzle.StageCount, puzzle.StepCountInStageDict[2], puzzle.Anim!.Enabled));
        Assert.Equal("Create puzzle_12 Completed", Assert.Single(game.Log).Message);
    });

    /// <summary>
    /// A bad puzzle name is reported but the build still completes, whereas faulty layers prevent
    /// completion. In "1-7" the number 7 is already taken by "1+7", which upsets the layer count
    /// too and gives two errors.
    /// </summary>
    [Theory]
    [InlineData("puzzle_12a", Sound, true, "could not parse the number")]
    [InlineData("picture", Sound, true, "doesn't contains 'puzzle_'")]
    [InlineData("puzzle_1", Sound + " 1-7", false, "7 ID'li layerdan 2 tane var", "Layer sayisi")]
    [InlineData("puzzle_1", Sound + " sky", false, "Layer sayisi")]
    [InlineData("puzzle_1", Sound + " 2+far", false, "2+far layeri canvas alaninin disinda")]
    [InlineData("puzzle_1", Sound + " 3-5 4-6", false, "layer draw sayisi uyumsuz", "3 stagede yeterli draw yok")]
    [InlineData("puzzle_1", Sound + " x-5", false, "HATA(puzzle_1)")]
    [InlineData("puzzle_1", "1+line 1-1 1-2", false, "BG yok")]
    public void EachFaultInTheArtIsNamed(string name, string layers, bool passes, params string[] errors) => Scenario.Run(game =>
    {
        Build(name, layers);

        // The expected texts are fragments, matched one by one in order, so an extra, missing or
        // misplaced error fails the test.
        Assert.Equal(errors, game.Errors, (expected, logged) => logged.Contains(expected, StringComparison.Ordinal));
        Assert.Equal(passes ? 1 : 0, game.Logged("Completed"));
    });

    /// <summary>A small window gets a picture of fewer pixels, whose every layer keeps its size and place in the world.</summary>
    [Fact]
    public void APictureKeepsItsLayoutInAnyWindow()
    {
        Assert.Equal(Layout(540, 960), Layout(1080, 1920));

        static string Layout(int width, int height)
        {
            var layout = "";
            Scenario.Run(game =>
            {
                // The display is set before the start, and the game runs without its hooks and
                // scenes, so that just the picture's own layout is compared.
                game.Host.Display = new(width, height);
                game.Start(TavorinGame.Definition with { RunsHooksOf = _ => false, Scenes = [] });
                using var asset = PuzzleAsset.Of(Pictures.PuzzleIds.Levels[0]);
                layout = string.Join(' ', asset.Build().Owner.SelfAndDescendants()
                    .Select(node => node.Get<SpriteRenderer>() is { Sprite: { } sprite } ? $"{node.Name}@{node.Position}:{sprite.Size}" : null).OfType<string>());
            });

            return layout;
        }
    }

    private static Puzzle Build(string name, string layers)
    {
        var root = new SceneObject(name);
        var art = root.Child("ART").Child("Layers");
        // A layer ending in "far" is moved 4.7 to the side. Being 1 wide it reaches 5.2, past the
        // background's half width of 5.12, and so counts as outside the canvas.
        foreach (var layer in layers.Split(' '))
        {
            art.Adopt(new SceneObject(layer) { LocalPosition = new Vector2(layer.EndsWith("far", StringComparison.Ordinal) ? 4.7f : 0, 0) })
                .Add(new SpriteRenderer { SlicedSize = layer == "BG" ? new Vector2(10.24f, 13.44f) : Vector2.One });
        }

        // The animator is added before the puzzle is created, because the build looks for it and
        // turns it off.
        root.Add<Animator>();
        var puzzle = root.Add<Puzzle>();
        puzzle.CreatePuzzle();
        return puzzle;
    }
}
