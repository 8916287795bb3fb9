namespace Tavorin.Engine;

/// <summary>Nothing under this rectangle shows, or takes the pointer, outside it.</summary>
public sealed class Mask : UiComponent;
