namespace Tavorin.Platform.Billing;

/// <summary>What comes of pressing Buy.</summary>
public enum PaymentOutcome
{
    Approve,
    Decline,

    /// <summary>The purchase waits for <see cref="StoreController.ApproveDeferred"/>.</summary>
    Defer,

    /// <summary>The purchase is recorded, but the game hears of a failure without an error code.</summary>
    LoseAnswer,

    /// <summary>Nothing is bought, and the game hears of the same failure.</summary>
    LoseRequest,
}
