/*
 * Returns one sentence for each defect found in a picture, given the limits of its difficulty.
 * Problems rasterises the pieces and scenery at full scale and hands them, in draw order, to
 * iterator methods that yield defects as they find them. Counts reads the plates alone, InTray
 * compares likenesses, OnBoard compares outlines, and Hidden measures what the layers in front
 * leave visible. These checks share the images, which are freed once all have run.
 */
namespace Tavorin.Pictures;

/// <summary>Judges a puzzle by its rasterised layers, as a player meets them, and not by the composer's estimates.</summary>
internal static class Audit
{
    public const int FewestInStage = 2;

    /// <summary>A stage of nothing larger than this is a scatter of crumbs.</summary>
    public const int SmallestLead = 150;

    /// <summary>
    /// Alpha out of 255. Fainter pixels neither count towards a piece's area nor hide what lies
    /// beneath.
    /// </summary>
    private const int Opaque = 150;
    private const float LeastVisible = 0.5f, LeastContrast = 0.3f, LeastDifference = 0.12f;

    /// <summary>Outlines closer than this in shape, and in size, are twins on the board.</summary>
    private const float LeastOutlineDifference = 0.12f, LikeSize = 1.4f;

    /// <summary>On a board of a 540 by 960 window, 36 pixels.</summary>
    private const int SmallestSide = 80;

    /// <summary>Everything that makes the picture unfair or the wrong length; empty if it is sound.</summary>
    public static List<string> Problems(Picture picture, Difficulty difficulty)
    {
        // Lines are left out: they hold a patch for each piece, while OnBoard and Hidden take a
        // layer's single patch. The list keeps one set of images; a deferred query would rasterise
        // anew for each check, and the disposal below would free different ones.
        var layers = picture.Plates.Where(plate => plate.Kind is PlateKind.Piece or PlateKind.Scenery)
            .Select(plate => (plate.Kind, plate.Stage, Layer: plate.Rasterise())).ToList();
        var pieces = layers.Where(entry => entry.Kind == PlateKind.Piece).ToList();
        // Filling the list runs the iterators to their end, which must happen before the images
        // go.
        List<string> problems =
        [
            .. Counts(picture, difficulty),
            .. InTray(pieces.Select(entry => entry.Layer)),
            .. OnBoard(pieces.Select(entry => (entry.Stage, entry.Layer))),
            .. Hidden([.. layers.Select(entry => (entry.Kind, entry.Layer))]),
        ];
        layers.ForEach(entry => entry.Layer.Image.Dispose());
        return problems;
    }

    private static IEnumerable<string> Counts(Picture picture, Difficulty difficulty)
    {
        var pieces = picture.Plates.Where(plate => plate.Kind == PlateKind.Piece).ToLookup(plate => plate.Stage);
        // The highest stage of any plate, so a stage with scenery alone counts too. The lookup
        // then gives an empty group for it, and the loop below reports it.
        var (count, stages) = (pieces.Sum(stage => stage.Count()), picture.Plates.Max(plate => plate.Stage));
        if (count < difficulty.FewestPieces || count > difficulty.MostPieces)
        {
            yield return $"has {count} pieces, not {difficulty.FewestPieces} to {difficulty.MostPieces}";
        }

        if (stages < difficulty.FewestStages || stages > difficulty.MostStages)
        {
            yield return $"has {stages} stages, not {difficulty.FewestStages} to {difficulty.MostStages}";
        }

        foreach (var stage in Enumerable.Range(1, stages).Where(stage => pieces[stage].Count() < FewestInStage))
        {
            yield return $"stage {stage} has fewer than {FewestInStage} pieces";
        }
    }

    /// <summary>
    /// Each piece is compared with those before it, so a pair is reported once, under the later
    /// piece.
    /// </summary>
    private static IEnumerable<string> InTray(IEnumerable<Layer> pieces)
    {
        List<(string Name, Likeness Look)> seen = [];
        foreach (var (name, bounds, image) in pieces.SelectMany(piece => piece.Patches))
        {
            var look = new Likeness(bounds, canvas => canvas.DrawImage(image, bounds, Raster.Smooth));
            // The longer side decides: 80 by 20 passes, 79 by 79 does not.
            if (Math.Max(bounds.Width, bounds.Height) < SmallestSide)
            {
                yield return $"piece {name} is too small";
            }

            if (look.Contrast < LeastContrast)
            {
                yield return $"piece {name} is too faint against the tray";
            }

            foreach (var twin in seen.Where(other => look.Difference(other.Look) < LeastDifference))
            {
                yield return $"piece {name} looks like piece {twin.Name}";
            }

            seen.Add((name, look));
        }
    }

    private static IEnumerable<string> OnBoard(IEnumerable<(int Stage, Layer Layer)> pieces)
    {
        // Kept across stages, so that pieces of different stages are compared too.
        List<(string Name, Silhouette Outline)> seen = [];
        foreach (var stage in pieces.ToLookup(piece => piece.Stage, piece => piece.Layer.Patches.Single()))
        {
            if (stage.Max(piece => Math.Max(piece.Bounds.Width, piece.Bounds.Height)) < SmallestLead)
            {
                yield return $"stage {stage.Key} has only pieces under {SmallestLead} pixels";
            }

            foreach (var (name, _, image) in stage)
            {
                var outline = Silhouette.Of(image);
                foreach (var twin in seen.Where(other => outline.IsTwinOf(other.Outline, LeastOutlineDifference, LikeSize)))
                {
                    yield return $"piece {name} has the outline of piece {twin.Name}";
                }

                seen.Add((name, outline));
            }
        }
    }

    /// <summary>
    /// Works from front to back, so a pixel already covered belongs to a layer drawn later. Scenery
    /// covers pieces but is not judged itself.
    /// </summary>
    private static IEnumerable<string> Hidden(List<(PlateKind Kind, Layer Layer)> layers)
    {
        var covered = new bool[Picture.Width * Picture.Height];
        foreach (var (kind, layer) in Enumerable.Reverse(layers))
        {
            var (name, bounds, image) = layer.Patches.Single();
            var (left, top, width) = (bounds.Left, bounds.Top, bounds.Width);
            var alpha = Raster.Bytes(width, bounds.Height, SKColorType.Alpha8, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
            int area = 0, visible = 0;
            for (var i = 0; i < alpha.Length; i++)
            {
                if (alpha[i] >= Opaque)
                {
                    // From an index in the layer to one on the canvas: with width 100, left 200
                    // and top 300, i = 250 is row 2, column 50, so 302 * 1024 + 250 = 309498.
                    // Bounds must lie within the canvas.
                    var at = (top + i / width) * Picture.Width + left + i % width;
                    area++;
                    // Read before the next line marks the pixel, or nothing would count as
                    // visible.
                    visible += covered[at] ? 0 : 1;
                    covered[at] = true;
                }
            }

            // Of 1000 opaque pixels, 499 visible are too few and 500 are enough.
            if (kind == PlateKind.Piece && visible < area * LeastVisible)
            {
                yield return $"piece {name} is more than half hidden";
            }
        }
    }
}
