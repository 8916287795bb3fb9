using System.Text.Json.Serialization;

namespace KorvanelGames.PrambleModule.Containers;

/// <summary>The stored form of <see cref="SubscriptionsContainer"/>.</summary>
internal sealed record SubscriptionsPayload([property: JsonPropertyName("activeSubscriptions")] List<string>? ActiveSubscriptions);
