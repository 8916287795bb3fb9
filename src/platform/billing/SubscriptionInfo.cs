/*
 * Derives a subscription's state from its two dates and a price text, reading the clock anew on
 * each access, so one instance can turn from subscribed to expired.
 */
namespace Tavorin.Platform.Billing;

/// <summary>The state of a subscription. This store gives no free trials and renews nothing.</summary>
public sealed record SubscriptionInfo(string ProductId, DateTime PurchaseDate, DateTime ExpireDate, string IntroductoryPrice)
{
    public bool IsExpired => ExpireDate <= Time.UtcNow;

    public bool IsSubscribed => !IsExpired;

    public bool IsCancelled => false;

    public bool IsFreeTrial => false;

    public bool IsAutoRenewing => false;

    public TimeSpan RemainingTime => IsExpired ? TimeSpan.Zero : ExpireDate - Time.UtcNow;

    public int IntroductoryPricePeriodCycles => IntroductoryPrice is "" ? 0 : 1;

    /// <summary>
    /// With a price text the one cycle spans the whole term, say 30 days of 30; an empty text gives
    /// zero.
    /// </summary>
    public TimeSpan IntroductoryPricePeriod => (ExpireDate - PurchaseDate) * IntroductoryPricePeriodCycles;

    public bool IsIntroductoryPricePeriod => IsSubscribed && IntroductoryPricePeriodCycles > 0;
}
