/*
 * Gives a store service the parts that don't depend on the store. A subclass talks to its store
 * and calls the Raise methods to report what happened. Pramble's static events add their handlers
 * directly to the events here, so a raise reaches them without passing through Pramble again.
 */
using KorvanelGames.PrambleModule.Models;
using KorvanelGames.Tolvik;

namespace KorvanelGames.PrambleModule;

/// <summary>What the store services share: their events, and their view of the catalogue.</summary>
public abstract class PurchasingService<TService> : Service<TService, Pramble, PrambleConfig, PrambleDebugger>, IPurchasingService
    where TService : PurchasingService<TService>
{
    public event BusyStateDelegate? BusyStateChanged;

    public event PurchaseSuccessDelegate? Purchased;

    public event PurchaseFailDelegate? Failed;

    public event Action? RestoreSuccess;

    public event Action? RestoreFailed;

    public event ProductExpireDelegate? Expired;

    public abstract IapStore Store { get; }

    /// <summary>Offers the service to <see cref="Pramble"/>, which keeps the first one that it is offered.</summary>
    public static void Register() => Instance.RegisterToModule();

    public abstract void RequestRestore();

    public abstract void RequestPurchase(string productId, string?[]? tags);

    /// <summary>
    /// Without a filter the invocation yields null, which counts as a pass.
    /// </summary>
    public virtual IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null) =>
        ModuleConfig.Products.Where(product => filter?.Invoke(product) ?? true);

    /// <summary>
    /// Matches the catalogue's id exactly, not a store's own id; with duplicates the first entry
    /// wins, and an unknown id gives null.
    /// </summary>
    public IapProduct? GetProduct(string productId) => ModuleConfig.Products.FirstOrDefault(product => product.Id == productId);

    protected sealed override void RegisterToModule() => Pramble.RegisterService(this);

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses go through these methods.
    /// </summary>
    protected void RaiseBusyStateChanged(bool isBusy) => BusyStateChanged?.Invoke(isBusy);

    protected void RaisePurchased(PurchaseInfo info, bool notifyUser, bool isRenewal) => Purchased?.Invoke(info, notifyUser, isRenewal);

    protected void RaiseFailed(IapProduct product, PurchaseFailReason reason, bool notifyUser) => Failed?.Invoke(product, reason, notifyUser);

    protected void RaiseRestoreEnded(bool succeeded) => (succeeded ? RestoreSuccess : RestoreFailed)?.Invoke();

    protected void RaiseExpired(IapProduct product) => Expired?.Invoke(product);
}
