using KorvanelGames.VistralModule;
using Tavorin.Engine;

namespace Tavorin.Authoring.Checks;

/// <summary>Every analytics event has a name and tokens, none of them with a stray space.</summary>
internal static class EventTableCheck
{
    public static IEnumerable<string> Run() => ShippedGame.Inspect(nameof(VistralConfig), () =>
    {
        VistralConfig.ValidateEvents(Vistral.Config.events, out var findings, out _);
        Array.ForEach(findings.Split('\n', StringSplitOptions.RemoveEmptyEntries), Log.Error);
    });
}
