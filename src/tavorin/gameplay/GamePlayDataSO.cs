/// <summary>The values that set the feel of dragging.</summary>
public sealed class GamePlayDataSO : SingletonBehaviour<GamePlayDataSO>
{
    /// <summary>How near its place a piece snaps, in percent of the picture's height.</summary>
    public int SnapDistanceByImage { get; set; } = 4;

    public float SnapMoveTimeBySecond { get; set; } = 0.2f;

    public float SnapFadeTimeBySecond { get; set; } = 1.5f;

    /// <summary>How far above the finger a piece floats, in percent of the picture's height.</summary>
    public int DragOffsetByImage { get; set; } = 28;

    /// <summary>How much higher still, in percent of half the piece's height.</summary>
    public int DragOffsetByDraw { get; set; } = 15;

    /// <summary>How far the finger moves before it lifts or scrolls, in percent of a slot's height.</summary>
    public int TakeDeadzoneBySlot { get; set; } = 30;
}
