namespace KorvanelGames.OndrelModule;

/// <param name="data">The notification's <see cref="Notification.ExtraData"/>.</param>
public delegate void NotificationDelegate(int id, string? data);
