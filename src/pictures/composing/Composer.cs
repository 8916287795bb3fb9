namespace Tavorin.Pictures;

/// <summary>Turns a recipe into a fair puzzle: casts the pieces, then splits them into stages from back to front.</summary>
internal static class Composer
{
    private const int Attempts = 20, PiecesPerStage = 8;

    /// <summary>Seven such levels meet the daily goal of 230 pieces.</summary>
    private const int EnoughPieces = 33;

    /// <param name="pinned">A cast made before. Where it is missing or made for other art, the recipe is cast anew.</param>
    public static Picture Compose(Recipe recipe, Cast? pinned)
    {
        if (pinned is null || SceneOf(recipe, pinned) is not { } scene)
        {
            return Compose(recipe, Audition(recipe));
        }

        var subjects = pinned.Apply(scene);
        var pieces = subjects.Sum(subject => subject.Cutouts.Count(cutout => cutout.IsPiece));
        var stages = Math.Clamp((pieces + PiecesPerStage / 2) / PiecesPerStage, recipe.Difficulty.FewestStages, recipe.Difficulty.MostStages);
        return new([.. Number(WithLines(Stage(subjects, pieces, stages)))]);
    }

    /// <summary>Lays the scene, ever more crowded, until enough of it is fair; failing that, takes the laying that came nearest.</summary>
    public static Cast Audition(Recipe recipe)
    {
        (Cast Cast, int Pieces) best = (null!, -1);
        for (var attempt = 0; attempt < Attempts && best.Pieces < Math.Min(recipe.Pieces, EnoughPieces); attempt++)
        {
            var subjects = recipe.Lay(attempt).Subjects();
            var casting = CastingOf(recipe, subjects);
            if (casting.Pieces > best.Pieces)
            {
                best = (new(attempt, Cast.FingerprintOf(recipe, subjects), casting.Roles), casting.Pieces);
            }
        }

        return best.Cast;
    }

    /// <summary>Why each thing of the laying that <see cref="Audition"/> chooses, weighed and kept as scenery, is no piece.</summary>
    public static IReadOnlyList<string> Refusals(Recipe recipe) => CastingOf(recipe, recipe.Lay(Audition(recipe).Attempt).Subjects()).Refusals;

    /// <summary>The subjects that a cast was made for; null when the recipe no longer gives them.</summary>
    public static List<Subject>? SceneOf(Recipe recipe, Cast cast) =>
        recipe.Lay(cast.Attempt).Subjects() is var subjects && Cast.FingerprintOf(recipe, subjects) == cast.Fingerprint ? subjects : null;

    private static Casting CastingOf(Recipe recipe, List<Subject> subjects) =>
        new(subjects, recipe.Pieces, inParts: recipe.Difficulty != Difficulty.Tutorial);

    private static List<Plate> Stage(List<Subject> subjects, int total, int stages)
    {
        List<Plate> plates = [new(PlateKind.Background, 1, [], Motion.Still)];
        var stageOf = StagesOf(subjects, total, stages);
        foreach (var (subject, stage) in subjects.Zip(stageOf))
        {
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

    /// <summary>
    /// Each subject's stage, back to front: a subject goes whole into the stage where its middle falls. Where a stage
    /// would hold only small pieces, its border moves to take in the nearest sizeable subject of a neighbour that can
    /// spare it, so that no stage is a scatter of crumbs.
    /// </summary>
    private static int[] StagesOf(List<Subject> subjects, int total, int stages)
    {
        var pieces = subjects.Select(subject => subject.Cutouts.Count(cutout => cutout.IsPiece)).ToArray();
        var leads = subjects.Select(subject => subject.Cutouts.Any(cutout => cutout.IsPiece && cutout.Size >= Audit.SmallestLead)).ToArray();
        var stageOf = new int[subjects.Count];
        for (int i = 0, placed = 0; i < subjects.Count; placed += pieces[i], i++)
        {
            stageOf[i] = Math.Min(stages, 1 + (placed + pieces[i] / 2) * stages / Math.Max(1, total));
        }

        foreach (var stage in Enumerable.Range(1, stages))
        {
            var members = Members(stage);
            if (members.Any(i => pieces[i] > 0) && !members.Any(i => leads[i]) && !TakeLead(stage, Members(stage + 1)))
            {
                TakeLead(stage, [.. Enumerable.Reverse(Members(stage - 1))]);
            }
        }

        return stageOf;

        List<int> Members(int stage) => [.. Enumerable.Range(0, subjects.Count).Where(i => stageOf[i] == stage)];

        // Takes the neighbour's subjects up to its first lead, from the side that borders the stage.
        bool TakeLead(int stage, List<int> neighbour)
        {
            var lead = neighbour.FindIndex(i => leads[i]);
            var kept = neighbour[(lead + 1)..];
            if (lead < 0 || kept.Sum(i => pieces[i]) < Audit.FewestInStage || !kept.Any(i => leads[i]))
            {
                return false;
            }

            neighbour[..(lead + 1)].ForEach(i => stageOf[i] = stage);
            return true;
        }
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
