/// <summary>Checks a puzzle's art against the rules that the game relies on, and logs each problem.</summary>
internal static class PuzzleChecker
{
    private const int Tolerance = 10;

    /// <summary>
    /// Needs ReadLayers to have run, since it reads ArtTF and the dictionaries. Problems are
    /// logged, not thrown, so one run can list several.
    /// </summary>
    public static void Check(Puzzle puzzle)
    {
        var passed = true;
        Require(puzzle.Anim is not null, "Animator componenti yok");

        foreach (var layer in puzzle.ArtTF!.GetInChildren<SpriteRenderer>())
        {
            var size = layer.Size * layer.Owner.WorldScale * Screen.PixelsPerUnit;
            // Twice the offset plus the size is the extent of a centred canvas that just holds the
            // layer: 200 pixels wide and 450 off centre needs 1100, too much for 1024 plus 10.
            var reach = size + (2 * Vector2.Abs(layer.Owner.Position) * Screen.PixelsPerUnit);
            Require(
                reach.X < PuzzleConstants.IMAGE_WIDTH + Tolerance && reach.Y < PuzzleConstants.IMAGE_HEIGHT + Tolerance,
                $"{layer.Owner.Name} layeri canvas alaninin disinda");

            if (layer.Owner.Name == "BG" && MathF.Round(size.X) != PuzzleConstants.IMAGE_WIDTH)
            {
                Report(puzzle, $"BG layeri 1024x1344 degil. Yani {size.X:0}x{size.Y:0} olarak calisilmis");
            }
        }

        // Unrecognised names and duplicate keys never enter the dictionary, so either makes the
        // counts differ.
        Require(puzzle.Layers().Count() == puzzle.PuzzleDrawDict.Count, "Layer sayisi ile create edilen liste sayisi ayni degil");
        Require(puzzle.Draws(PuzzleDrawType.BG).Any(), "BG yok");
        Require(puzzle.Draws(PuzzleDrawType.Line).Count() == puzzle.StageCount, "Layer line ile layer draw sayisi uyumsuz");

        // Stages count from 1, so 0 can only mean that none was too thin; counts of 5, 1 and 3
        // give 2.
        var thinStage = Enumerable.Range(1, puzzle.StageCount).FirstOrDefault(stage => puzzle.StepCountInStageDict[stage] < 2);
        Require(thinStage == 0, $"{thinStage} stagede yeterli draw yok");
        if (passed)
        {
            Log.Info($"Create {puzzle.Owner.Name} Completed");
        }

        void Require(bool holds, string problem)
        {
            if (!holds)
            {
                passed = false;
                Report(puzzle, problem);
            }
        }
    }

    public static void Report(Puzzle puzzle, string problem) => Log.Error($"HATA({puzzle.Owner.Name}): {problem}");
}
