namespace Tavorin.Pictures;

/// <summary>Turns a recipe into a fair puzzle: casts the pieces, then splits them into stages from back to front.</summary>
internal static class Composer
{
    private const int Attempts = 12, PiecesPerStage = 8;

    public static Picture Compose(Recipe recipe)
    {
        var difficulty = recipe.Difficulty;
        Casting casting;
        var attempt = 0;
        do
        {
            casting = new(recipe.Lay(attempt).Subjects(), recipe.Pieces, inParts: difficulty != Difficulty.Tutorial);
        }
        while (casting.Pieces < difficulty.FewestPieces && ++attempt < Attempts);

        var stages = Math.Clamp((casting.Pieces + PiecesPerStage / 2) / PiecesPerStage, difficulty.FewestStages, difficulty.MostStages);
        return new([.. Number(WithLines(Stage(casting, stages)))]);
    }

    private static List<Plate> Stage(Casting casting, int stages)
    {
        List<Plate> plates = [new(PlateKind.Background, 1, [], Motion.Still)];
        var placed = 0;
        foreach (var subject in casting.Subjects)
        {
            // A subject goes whole into the stage where its middle falls.
            var pieces = subject.Cutouts.Count(cutout => cutout.IsPiece);
            var stage = Math.Min(stages, 1 + (placed + pieces / 2) * stages / Math.Max(1, casting.Pieces));
            placed += pieces;
            foreach (var cutout in subject.Cutouts)
            {
                var kind = cutout.IsFinal ? PlateKind.Final : cutout.IsPiece ? PlateKind.Piece : PlateKind.Scenery;
                var plate = new Plate(kind, cutout.IsFinal ? 0 : subject.Role == Role.Land ? 1 : stage, [cutout.Drawing], cutout.Motion);
                if (plates[^1].CanAbsorb(plate))
                {
                    plates[^1] = plates[^1] with { Drawings = [.. plates[^1].Drawings, cutout.Drawing] };
                }
                else if (plate.Bounds is { Width: > 0, Height: > 0 })
                {
                    plates.Add(plate);
                }
            }
        }

        return plates;
    }

    private static List<Plate> WithLines(List<Plate> plates)
    {
        foreach (var stage in plates.Where(plate => plate.Kind == PlateKind.Piece).ToLookup(plate => plate.Stage))
        {
            var first = plates.FindIndex(1, plate => plate.Stage == stage.Key);
            plates.Insert(first, new(PlateKind.Line, stage.Key, [.. stage.SelectMany(piece => piece.Drawings)], Motion.Still));
        }

        return plates;
    }

    private static IEnumerable<Plate> Number(List<Plate> plates)
    {
        List<Plate> numbered = [.. plates.Select((plate, index) => plate with { Key = index })];
        var pieces = numbered.Where(plate => plate.Kind == PlateKind.Piece).ToLookup(piece => piece.Stage);
        return numbered.Select(plate => plate.Kind == PlateKind.Line ? plate with { Outlined = [.. pieces[plate.Stage]] } : plate);
    }
}
