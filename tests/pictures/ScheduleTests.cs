using SkiaSharp;

namespace Tavorin.Pictures.Tests;

public class ScheduleTests
{
    private const int Puzzles = 751, Levels = 700, ThemeGap = 20;

    /// <summary>Mixes of themes by their counts of compositions, best first, where all can hold: as it was, growing, tight, complete.</summary>
    public static TheoryData<string> Mixes => ["31x4", "40x4 10x9", "31x4 5x7 3x6", "1x4 1x5 1x6 1x7 1x8 1x9 1x10 1x11 1x12 52x13 1x4"];

    /// <summary>Mixes where a theme has too many of the compositions to come as often as the others and keep its distance.</summary>
    public static TheoryData<string> Lopsided => ["1x13 24x4", "31x4 10x13"];

    [Theory, MemberData(nameof(Mixes))]
    public void DealsEveryCompositionOnceARoundAndKeepsThemesApart(string mix)
    {
        var themes = Sketches(mix);
        var dealt = Deal(themes);
        var round = themes.Sum(theme => theme.Compositions.Count);

        Assert.All(dealt.Index(), puzzle => Assert.Equal(puzzle.Index / round, puzzle.Item.Round));
        Assert.Equal(Math.Min(round, Puzzles), dealt.Take(round).DistinctBy(Composition).Count());
        Assert.Equal(themes.Take(30).Select(theme => (theme, 0)), dealt.Take(30).Select(Composition));
        Assert.DoesNotContain(ThemeReturns(dealt.Take(Levels).ToArray()), gap => gap <= ThemeGap);

        // A return comes about a round later, in another light and mirrored.
        foreach (var uses in dealt.Index().GroupBy(puzzle => Composition(puzzle.Item)))
        {
            foreach (var (before, after) in uses.Zip(uses.Skip(1)))
            {
                Assert.InRange(after.Index - before.Index, round * 7 / 8, round * 9 / 8);
                var (first, next) = (before.Item.Lay(0), after.Item.Lay(0));
                Assert.NotEqual(first.Palette, next.Palette);
                Assert.NotEqual(first.View, next.View);
            }
        }

        Assert.Equal(dealt.Select(Signature), Deal(Sketches(mix)).Select(Signature));
        static string Signature(Recipe recipe) => $"{recipe.Theme.Rank} {recipe.Composition} {recipe.Round} {recipe.Pieces}";
    }

    /// <summary>The distance holds, and the rounds give way.</summary>
    [Theory, MemberData(nameof(Lopsided))]
    public void KeepsThemesApartWhenOneHasTooManyCompositions(string mix)
    {
        var themes = Sketches(mix);
        var dealt = Deal(themes);

        Assert.DoesNotContain(ThemeReturns(dealt.Take(Levels).ToArray()), gap => gap <= ThemeGap);
        Assert.Equal(themes.Sum(theme => theme.Compositions.Count), dealt.DistinctBy(Composition).Count());
        Assert.Equal(themes.Take(20).Select(theme => (theme, 0)), dealt.Take(20).Select(Composition));
    }

    /// <summary>Whether the rounds hold as well depends on the mix of themes, which the tests above try.</summary>
    [Fact]
    public void TheShippedDealingKeepsThemesApartAndDealsEveryComposition()
    {
        var levels = PuzzleIds.Levels.Select(id => Schedule.Recipes[id]).ToArray();
        var compositions = Schedule.Themes.Sum(theme => theme.Compositions.Count);

        Assert.DoesNotContain(ThemeReturns(levels), gap => gap <= ThemeGap);
        Assert.Equal(Math.Min(compositions, Puzzles), PuzzleIds.All.Select(id => Composition(Schedule.Recipes[id])).Distinct().Count());
    }

    /// <summary>New players have met it already, and it is built into the game's first start.</summary>
    [Fact]
    public void TheTutorialIsAsItWas()
    {
        var recipe = Schedule.Recipes[PuzzleIds.Levels[0]];
        var scene = recipe.Lay(0);

        Assert.Equal(105, PuzzleIds.Levels[0]);
        Assert.Equal(("Harbour", 0, 0, Difficulty.Tutorial, 6), (recipe.Theme.Name, recipe.Composition, recipe.Round, recipe.Difficulty, recipe.Pieces));
        Assert.Equal((recipe.Theme.Lights[0], SKMatrix.Identity), (scene.Palette, scene.View));
        Assert.NotNull(Composer.SceneOf(recipe, PinnedCasts.Of(105)!));
        Assert.Equal(
            "BG 1+line 1+2 1+3 1+4 1+5 1+6 1+7 1+8 1+9 1-10 1+11 f+12 1+13 1+14 1-15 1+16 f+17 1+18 1-19 f+20 2+line 2+22 1+23 2+24 2+25 2-26 " +
            "f+27 2-28 f+29 f+30 1+31 2+32 2+33 2+34 2+35 2+36 2+37 2+38 2+39 2+40 2+41 2-42",
            string.Join(' ', Gallery.Compose(105).LayerNames));
    }

    private static Recipe[] Deal(IReadOnlyList<Theme> themes)
    {
        int[] ids = [.. Enumerable.Range(1, Puzzles)];
        var recipes = Schedule.Deal(themes, ids);
        return [.. ids.Select(id => recipes[id])];
    }

    private static (Theme, int) Composition(Recipe recipe) => (recipe.Theme, recipe.Composition);

    /// <summary>How many levels lie between each two turns of a theme.</summary>
    private static IEnumerable<int> ThemeReturns(Recipe[] levels) =>
        levels.Index().GroupBy(level => level.Item.Theme).SelectMany(turns => turns.Zip(turns.Skip(1), (before, after) => after.Index - before.Index));

    /// <summary>Themes of the given counts, as in "2x4 1x13", in order of rank.</summary>
    private static List<Theme> Sketches(string mix) =>
    [
        .. mix.Split(' ').Select(group => group.Split('x').Select(int.Parse).ToArray())
            .SelectMany(group => Enumerable.Repeat(group[1], group[0])).Select((count, rank) => new Sketchbook(rank, count)),
    ];

    /// <summary>A theme whose compositions lay nothing.</summary>
    private sealed class Sketchbook(int rank, int count) : Theme
    {
        public override int Rank => rank;

        public override IReadOnlyList<Action<Scene>> Compositions { get; } = [.. Enumerable.Repeat<Action<Scene>>(_ => { }, count)];
    }
}
