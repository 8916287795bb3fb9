namespace Tavorin.Engine;

/// <summary>What the device says of itself. The language is a two-letter code; the advertising id may be empty.</summary>
public sealed record DeviceInfo(RuntimePlatform Platform, string Model, string OperatingSystem, string Language, string AdvertisingId)
{
    /// <summary>The advertising id of a tester's device, which the shipped tester lists hold.</summary>
    public const string TesterAdvertisingId = "7e57e400-0000-4000-8000-000000000001";
}
