namespace KorvanelGames.DravixModule;

/// <summary>Hears that a store's record could not be read or written.</summary>
public delegate void DravixErrorHandler(DravixError error);
