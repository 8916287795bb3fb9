/*
 * Checks the finished puzzles: which ids exist, the names, order and pixels of their layers, and
 * that composing an id gives the same result each time. Gallery.Compose makes a picture from an
 * id, and the tests read its layer names, rasterise it into layers of patches or render it whole.
 * Some tests cover all ids, while the costlier looks at layers and fairness take the few in
 * Samples.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Tavorin.Pictures.Tests;

public class GalleryTests
{
    public static TheoryData<int> Samples => [PuzzleIds.Levels[0], PuzzleIds.Levels[1], PuzzleIds.Levels[^1], PuzzleIds.Secret[0], PuzzleIds.Daily[0]];

    [Fact]
    public void HoldsEveryPuzzleOnceAndNoOther()
    {
        // Ids do not follow the order of play: the first level has id 105 and the last has 408.
        Assert.Equal((700, 105, 408), (PuzzleIds.Levels.Count, PuzzleIds.Levels[0], PuzzleIds.Levels[^1]));
        Assert.Equal(751, PuzzleIds.All.Distinct().Count());
        // Of the 775 numbers tried, 24 must be refused. A repeated id in All would fail here too,
        // as the range yields each number once.
        Assert.Equal(PuzzleIds.All.Order(), Enumerable.Range(1, 775).Where(Gallery.Contains));
        Assert.Throws<ArgumentOutOfRangeException>(() => Gallery.Compose(0));
    }

    /// <summary>Players' saved progress names these keys. A new digest restarts the half-done levels that it touches, so change it only on purpose.</summary>
    [Fact]
    public void TheKeysAndStagesOfAllPuzzlesAreTheShippedOnes()
    {
        // AsOrdered keeps the lines in the order of the ids. Without it the parallel query could
        // return them in any order, and the digest would change from run to run.
        var layers = PuzzleIds.All.AsParallel().AsOrdered().Select(id => $"{id} {string.Join(' ', Gallery.Compose(id).LayerNames)}");
        Assert.Equal("bcb19337ed6328ae", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', layers))))[..16]);
    }

    [Theory, MemberData(nameof(Samples))]
    public void PuzzlesAreFairAndOfTheRightLength(int id) => Assert.Empty(Audit.Problems(Gallery.Compose(id), Schedule.Recipes[id].Difficulty));

    [Theory, MemberData(nameof(Samples))]
    public void LayersLieOnTheCanvasWithEachLineFirstInItsStage(int id)
    {
        var canvas = new SKRectI(0, 0, Picture.Width, Picture.Height);
        var layers = Gallery.Compose(id).Rasterise();

        Assert.Equal(("BG", canvas), (layers[0].Name, layers[0].Bounds));
        Assert.All(layers.SelectMany(layer => layer.Patches), patch => Assert.True(canvas.Contains(patch.Bounds) && patch.Image.Info.Size == patch.Bounds.Size));
        Assert.All(layers, layer => Assert.Equal(Pose.Rest, layer.Motion.At(0)));
        Assert.Contains(layers, layer => layer.Motion.At(1) != Pose.Rest);

        var names = layers.Skip(1).Select(layer => layer.Name).ToList();
        // A name is a stage digit or "f", then a sign, then a number or "line", as in "1+2",
        // "1-10" or "f+12". The numbers must not repeat, even across stages.
        Assert.Distinct(names.Where(name => !name.EndsWith("line")).Select(name => name[2..]));
        Assert.All(names.Where(name => name[0] != 'f').GroupBy(name => name[0]), stage => Assert.Equal($"{stage.Key}+line", stage.First()));
        // Only names with a minus have to come stage by stage. Those with a plus may mix, as in
        // "2+22 1+23".
        var pieceStages = names.Where(name => name[1] == '-').Select(name => name[0]).ToList();
        Assert.Equal(pieceStages.Order(), pieceStages);
    }

    /// <summary>A board shown small gets fewer pixels: each patch keeps its place and covers it whole, with what the full size shows.</summary>
    [Fact]
    public void APictureRasterisedSmallerShowsTheSameInFewerPixels()
    {
        var picture = Gallery.Compose(PuzzleIds.Levels[3]);
        var full = picture.Rasterise().SelectMany(layer => layer.Patches).ToList();
        var small = picture.Rasterise(scale: 0.45f).SelectMany(layer => layer.Patches).ToList();

        Assert.Equal(full.Select(patch => (patch.Subject, patch.Bounds)), small.Select(patch => (patch.Subject, patch.Bounds)));
        // Sizes round up so that no edge is lost: a patch 101 wide gives 45.45, so 46 pixels.
        Assert.All(small, patch => Assert.Equal(new SKSizeI((int)MathF.Ceiling(patch.Bounds.Width * 0.45f), (int)MathF.Ceiling(patch.Bounds.Height * 0.45f)), patch.Image.Info.Size));
        // Patches of 10,000 square pixels or less are held to their place and size only.
        foreach ((var large, var reduced) in full.Zip(small).Where(pair => pair.First.Bounds.Width * pair.First.Bounds.Height > 100 * 100))
        {
            var expected = Pixels(large.Image, reduced.Image.Info.Size);
            // Already the right size, but sent through the same conversion so that both byte
            // arrays have one format and length.
            var actual = Pixels(reduced.Image, reduced.Image.Info.Size);
            var apart = expected.Zip(actual, (a, b) => Math.Abs(a - b)).Average();
            Assert.True(apart < 4, $"{large.Subject} is on average {apart:0.##} apart from its full size, scaled down");
        }

        static byte[] Pixels(SKImage image, SKSizeI size)
        {
            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            image.ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void AnIdGivesTheSamePictureOnEveryThread()
    {
        var renders = Enumerable.Range(0, 4).AsParallel().Select(_ =>
        {
            using var image = Gallery.Compose(PuzzleIds.Levels[20]).Render(128);
            using var bitmap = SKBitmap.FromImage(image);
            // Strings compare by content, whereas Distinct would take four equal byte arrays for
            // four different ones.
            return Convert.ToHexString(bitmap.Bytes);
        });

        Assert.Single(renders.Distinct());
    }
}
