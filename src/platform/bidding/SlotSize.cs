namespace Tavorin.Platform.Bidding;

/// <summary>The size of an ad slot, in device-independent pixels.</summary>
public readonly record struct SlotSize(int Width, int Height);
