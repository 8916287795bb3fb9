using System.Text.Json;

/// <summary>Turns the tuning values into distances and times, and keeps each puzzle's progress.</summary>
public sealed class GameplayManager : SingletonBehaviour<GameplayManager>
{
    public const string PUZZLE_SAVE_DATA = "puzzleSaveData";

    /// <summary>The picture's height in world units.</summary>
    public const float ImageSize = PuzzleConstants.IMAGE_HEIGHT * PuzzleConstants.PUZZLE_HOLDER_SCALE / Screen.PixelsPerUnit;

    /// <summary>The screen's height over the canvas's reference height.</summary>
    public static float SizeRate { get; private set; }

    /// <summary>In world units.</summary>
    public static float SnapDistanceByImage { get; private set; }

    public static float SnapMoveTimeBySecond { get; private set; }

    public static float SnapFadeTimeBySecond { get; private set; }

    /// <summary>In screen pixels.</summary>
    public static float TakeDeadzoneBySlot { get; private set; }

    public GamePlayDataSO GameplayData => GamePlayDataSO.Instance;

    public SlotController SlotController { get; init; } = null!;

    public Canvas Canvas { get; init; } = null!;

    /// <summary>A puzzle's stored progress; null when there is none, or none that can be read.</summary>
    public static PuzzleSaveData? GetPuzzleData(int id)
    {
        try
        {
            return Preferences.GetString(PUZZLE_SAVE_DATA + id) switch
            {
                "" => null,
                "completed" => new PuzzleSaveData { TotalStepCount = 5, TotalStepNumber = 5 },
                var json => JsonSerializer.Deserialize(json, SaveJson.Default.PuzzleSaveData) is { } record && record.MakesSense() ? record : null,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void SetPuzzleData(int id, PuzzleSaveData record) =>
        Preferences.SetString(PUZZLE_SAVE_DATA + id, JsonSerializer.Serialize(record, SaveJson.Default.PuzzleSaveData));

    public static void RemoveData(int id)
    {
        var existed = Preferences.HasKey(PUZZLE_SAVE_DATA + id);
        Preferences.DeleteKey(PUZZLE_SAVE_DATA + id);
        Log.Info(existed ? $"Puzzle save data with ID {id} has been removed." : $"Puzzle save data with ID {id} does not exist.");
    }

    /// <summary>Where a lifted piece floats against the finger, in world units.</summary>
    /// <param name="height">The piece's height in its own units.</param>
    public Vector2 CalcDragOffset(float height) => new(
        0,
        (ImageSize * GameplayData.DragOffsetByImage / 100) + (height * PuzzleConstants.PUZZLE_HOLDER_SCALE / 2 * GameplayData.DragOffsetByDraw / 100));

    public void CalcSnapDistanceByImage() => SnapDistanceByImage = ImageSize * GameplayData.SnapDistanceByImage / 100;

    public void CalcSnapMoveTimeBySecond() => SnapMoveTimeBySecond = GameplayData.SnapMoveTimeBySecond;

    public void CalcTakeDeadzoneBySlot() => TakeDeadzoneBySlot = SlotController.SlotSize.Y * SizeRate * GameplayData.TakeDeadzoneBySlot / 100;

    protected override void OnCreate()
    {
        SizeRate = Screen.Height / Canvas.ReferenceResolution.Y;
        SnapFadeTimeBySecond = GameplayData.SnapFadeTimeBySecond;
        CalcSnapDistanceByImage();
        CalcSnapMoveTimeBySecond();
        CalcTakeDeadzoneBySlot();
    }
}
