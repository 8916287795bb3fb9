/// <summary>A picture to be completed: its layers, each with the kind and stage that its name gives it.</summary>
public sealed class Puzzle : Component
{
    public const string NamePrefix = "puzzle_";

    public int PuzzleID { get; private set; }

    /// <summary>Every layer by its key, in the order of the art.</summary>
    public OrderedDictionary<string, PuzzleDrawStruct> PuzzleDrawDict { get; } = [];

    /// <summary>The number of pieces in each stage.</summary>
    public Dictionary<int, int> StepCountInStageDict { get; } = [];

    public int StageCount { get; private set; }

    public SceneObject? ArtTF { get; private set; }

    public SceneObject? VfxTF { get; private set; }

    /// <summary>Brings the finished picture to life; disabled until then.</summary>
    public Animator? Anim { get; private set; }

    public IEnumerable<KeyValuePair<string, PuzzleDrawStruct>> Pieces => PuzzleDrawDict.Where(entry => entry.Value.Type == PuzzleDrawType.OutDraw);

    public IEnumerable<PuzzleDrawStruct> Draws(PuzzleDrawType type) => PuzzleDrawDict.Values.Where(draw => draw.Type == type);

    /// <summary>The key of the first piece of a stage that a record lacks, or null.</summary>
    public string? FirstUnplaced(int stage, PuzzleSaveData? record) =>
        Pieces.FirstOrDefault(piece => piece.Value.Stage == stage && record?.DrawKeys.Contains(piece.Key) != true).Key;

    /// <summary>The author's build step: reads the layers and checks the art. Every problem is an error in the log.</summary>
    public void CreatePuzzle()
    {
        try
        {
            ReadLayers();
            PuzzleChecker.Check(this);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidOperationException)
        {
            PuzzleChecker.Report(this, error.Message);
        }
    }

    /// <summary>Fills the id, the references and the dictionaries from the names of the objects.</summary>
    public void ReadLayers()
    {
        PuzzleID = GetPuzzleID();
        (ArtTF, VfxTF, Anim) = (Owner.Find("ART"), Owner.Find("VFX"), Owner.Get<Animator>());
        Anim?.Enabled = false;
        SetPuzzleDrawDict();
        SetStepCountInStageDict();
    }

    public void PlayCompleteAnimation()
    {
        Anim?.Enabled = true;
        Owner.ScaleTo(1.1f, 8).WithEase(Ease.OutSine);
    }

    /// <summary>The renderers under the art's first child.</summary>
    internal IEnumerable<SpriteRenderer> Layers() =>
        ArtTF is { Children: [var first, ..] } ? first.GetInChildren<SpriteRenderer>() : throw new InvalidOperationException("There is no ART with a child.");

    /// <summary>The first rule that matches decides, so "2+outline" is a line.</summary>
    private static (string Key, int Stage, PuzzleDrawType Type)? Classify(string name) => (name.Split('-'), name.Split('+')) switch
    {
        _ when name.Contains("BG") => ("bg", 1, PuzzleDrawType.BG),
        (_, [var stage, ..]) when name.Contains("line") => ($"line{int.Parse(stage)}", int.Parse(stage), PuzzleDrawType.Line),
        ([var stage, var key, ..], _) => (key, int.Parse(stage), PuzzleDrawType.OutDraw),
        (_, ["f", var key, ..]) => (key, 0, PuzzleDrawType.FinalDraw),
        (_, [var stage, var key, ..]) => (key, int.Parse(stage), PuzzleDrawType.InDraw),
        _ => null,
    };

    private int GetPuzzleID()
    {
        var parts = Owner.Name.Split(NamePrefix, 2);
        if (parts is [_, var number] && int.TryParse(number, out var id))
        {
            return id;
        }

        Log.Error(parts is [_] ? "Game object name doesn't contains 'puzzle_'" : "Game object name contains 'puzzle_' but could not parse the number.");
        return -1;
    }

    private void SetPuzzleDrawDict()
    {
        PuzzleDrawDict.Clear();
        foreach (var layer in Layers())
        {
            if (Classify(layer.Owner.Name) is not var (key, stage, type))
            {
                continue;
            }

            StageCount = type == PuzzleDrawType.BG ? StageCount : Math.Max(StageCount, stage);
            if (!PuzzleDrawDict.TryAdd(key, new PuzzleDrawStruct(layer, stage, type)))
            {
                PuzzleChecker.Report(this, $"{key} ID'li layerdan 2 tane var");
            }
        }
    }

    private void SetStepCountInStageDict()
    {
        for (var stage = 1; stage <= StageCount; stage++)
        {
            StepCountInStageDict[stage] = Pieces.Count(piece => piece.Value.Stage == stage);
        }
    }
}
