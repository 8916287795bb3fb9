namespace Tavorin.Engine;

/// <summary>The planes of the screen, from the back to the front.</summary>
public enum SortingLayer
{
    Default,
    UI,
    Popup,

    /// <summary>What outside services put over the game: ads, the store's sheet.</summary>
    Service,
    Debug,
}
