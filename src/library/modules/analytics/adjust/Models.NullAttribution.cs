/*
 * Repeats the base class under the Models namespace, with a separate shared instance.
 */
namespace KorvanelGames.VistralModule.Services.Adjust.Models;

/// <inheritdoc/>
public sealed class NullAttribution : Adjust.NullAttribution
{
    public static new NullAttribution Instance { get; } = new();
}
