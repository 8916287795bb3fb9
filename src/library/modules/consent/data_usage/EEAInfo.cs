using System.Text.Json.Serialization;

namespace KorvanelGames.DataUsageConsent;

/// <summary>What is read of the geolocation reply.</summary>
internal sealed record EEAInfo([property: JsonPropertyName("is_request_in_eea_or_unknown")] bool IsInEeaOrUnknown);
