namespace Tavorin.Platform.Billing;

/// <summary>The store that the device buys from.</summary>
public enum Storefront
{
    Unspecified,
    GooglePlay,
    AppleAppStore,
    MacAppStore,
    AmazonAppstore,
    Udp,
    Windows,
    Fake,
}
