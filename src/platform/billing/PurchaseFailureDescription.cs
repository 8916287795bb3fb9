/*
 * Gives the listener a reason with text when a purchase is interrupted.
 */
namespace Tavorin.Platform.Billing;

public sealed record PurchaseFailureDescription(PurchaseFailure Reason, string Message);
