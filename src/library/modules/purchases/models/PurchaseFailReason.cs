namespace KorvanelGames.PrambleModule;

/// <summary>Why a purchase failed. The numbers are the store client's own.</summary>
public enum PurchaseFailReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
