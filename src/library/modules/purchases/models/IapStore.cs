namespace KorvanelGames.PrambleModule;

/// <summary>The stores that a product can be sold through.</summary>
public enum IapStore
{
    GooglePlay,
    AppleAppStore,
    MacAppStore,
    AmazonAppStore,
    UDP,
    WinRT,
    Mock,
}
