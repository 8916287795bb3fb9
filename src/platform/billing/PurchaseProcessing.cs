namespace Tavorin.Platform.Billing;

/// <summary>What the game made of a reported purchase.</summary>
public enum PurchaseProcessing
{
    /// <summary>It has been granted, so a consumable is used up.</summary>
    Complete,

    /// <summary>It is to be reported again.</summary>
    Pending,
}
