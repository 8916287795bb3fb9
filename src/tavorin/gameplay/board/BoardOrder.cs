/// <summary>What lies over what on the board. The picture itself is at 0.</summary>
public static class BoardOrder
{
    public const int Lines = 1, Frame = 2, Effects = 3;

    /// <summary>On the UI layer, over the tray.</summary>
    public const int LiftedPiece = 1, Hand = 2;
}
