using KorvanelGames.PrambleModule.Models;

namespace KorvanelGames.PrambleModule;

/// <summary>A request to the store has started, or ended.</summary>
public delegate void BusyStateDelegate(bool isBusy);

/// <summary>A product is owned now.</summary>
/// <param name="notifyUser">Whether this answers a purchase that the player has just asked for.</param>
/// <param name="isRenewal">Whether it is a subscription that was already active on this device.</param>
public delegate void PurchaseSuccessDelegate(PurchaseInfo info, bool notifyUser, bool isRenewal);

/// <param name="notifyUser">Whether this answers a purchase that the player has just asked for.</param>
public delegate void PurchaseFailDelegate(IapProduct product, PurchaseFailReason failReason, bool notifyUser);

/// <summary>A product is not owned any more: it was refunded, or its subscription has ended.</summary>
public delegate void ProductExpireDelegate(IapProduct product);
