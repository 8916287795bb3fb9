namespace Tavorin.Platform.Billing;

/// <summary>The calls that are made to one vendor's store by name.</summary>
public sealed class VendorExtension
{
    private readonly StoreController _controller;

    internal VendorExtension(StoreController controller) => _controller = controller;

    /// <summary>Hears of a purchase that waits for someone's approval.</summary>
    public Action<StoreProduct>? DeferredListener { get; set; }

    /// <inheritdoc cref="StoreListings.IntroductoryPrices"/>
    public IReadOnlyDictionary<string, string> IntroductoryPrices => BillingClient.Listings.IntroductoryPrices;

    /// <summary>
    /// Reports what is owned again, then answers with success or a message. A vendor whose store is not in use never
    /// answers, but the call still brings in the purchases whose report was lost.
    /// </summary>
    public void RestoreTransactions(Action<bool, string?> onAnswer) => BillingClient.RestoreRequest.Answer(succeeded =>
    {
        if (this != _controller.Extensions.Current)
        {
            if (succeeded)
            {
                _controller.ReportLost();
            }
        }
        else if (succeeded)
        {
            _controller.ReportOwned();
            onAnswer(true, null);
        }
        else
        {
            onAnswer(false, "The store cannot be reached.");
        }
    });
}
