using KorvanelGames.PrambleModule.Models;
using KorvanelGames.Tolvik;

namespace KorvanelGames.PrambleModule;

/// <summary>A store behind <see cref="Pramble"/>. It raises its events on the main thread, with the catalogue's own products.</summary>
public interface IPurchasingService : IAsyncInitialize
{
    event BusyStateDelegate? BusyStateChanged;

    event PurchaseSuccessDelegate? Purchased;

    event PurchaseFailDelegate? Failed;

    event Action? RestoreSuccess;

    event Action? RestoreFailed;

    event ProductExpireDelegate? Expired;

    bool Ready { get; }

    IapStore Store { get; }

    /// <summary>Starts, once. The result comes through <see cref="IAsyncInitialize.WhenReady"/>.</summary>
    void Initialize();

    /// <summary>Asks the store to report again what the player owns.</summary>
    void RequestRestore();

    /// <param name="tags">Free texts that travel into the <see cref="PurchaseInfo"/>.</param>
    void RequestPurchase(string productId, string?[]? tags);

    /// <summary>The catalogue's products that the store offers and that pass the filter, if there is one.</summary>
    IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null);

    IapProduct? GetProduct(string productId);
}
