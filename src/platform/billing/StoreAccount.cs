namespace Tavorin.Platform.Billing;

/// <summary>What the player has bought, by the store's product ids. It is the store's own record, apart from the game's saves.</summary>
public sealed class StoreAccount
{
    public const string FileName = "store.json";

    private static readonly TimeSpan SubscriptionPeriod = TimeSpan.FromDays(30);

    private readonly JsonFile<Dictionary<string, Transaction>> _file = new(FileName);
    private readonly Dictionary<string, Transaction> _transactions;

    internal StoreAccount() => _transactions = _file.Read() ?? [];

    public Transaction? Find(string storeId) => _transactions.GetValueOrDefault(storeId);

    /// <summary>Takes a purchase back. The game learns of it at its next start.</summary>
    public void Refund(string storeId) => Remove(storeId);

    /// <summary>Ends a subscription now. The game learns of it at its next start.</summary>
    public void Expire(string storeId)
    {
        _transactions[storeId] = _transactions[storeId] with { ExpiresAt = Time.UtcNow };
        _file.Save(new(_transactions));
    }

    /// <summary>Records a purchase. It counts only once it is on disk, so that no kill can lose one that was reported.</summary>
    /// <returns>False when the disk refused it.</returns>
    internal async Task<bool> RecordAsync(StoreProduct product)
    {
        var now = Time.UtcNow;
        var expiry = product.Kind == ProductKind.Subscription ? now + SubscriptionPeriod : default(DateTime?);
        var transaction = new Transaction($"{now.Ticks:x}", now, expiry);
        try
        {
            await _file.WriteAsync(new(_transactions) { [product.StoreSpecificId] = transaction });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store could not record a purchase: {error.Message}");
            return false;
        }

        _transactions[product.StoreSpecificId] = transaction;
        return true;
    }

    internal void Remove(string storeId)
    {
        _transactions.Remove(storeId);
        _file.Save(new(_transactions));
    }
}
