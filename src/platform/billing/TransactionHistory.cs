namespace Tavorin.Platform.Billing;

public sealed class TransactionHistory
{
    /// <summary>What the store said of the last purchase that failed.</summary>
    public StoreErrorCode LastErrorCode { get; internal set; }
}
