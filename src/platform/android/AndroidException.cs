namespace Tavorin.Platform.Android;

/// <summary>A call failed on the Android side of the bridge.</summary>
public sealed class AndroidException(string message) : Exception(message);
