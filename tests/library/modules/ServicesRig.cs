using KorvanelGames.DataUsageConsent;
using KorvanelGames.NimbrelModule;
using KorvanelGames.Tolvik;
using KorvanelGames.VistralModule;
using Tavorin.Platform;
using Tavorin.Platform.Analytics;
using VistralModule.Generated;

namespace Tavorin.Library.Tests.Modules;

/// <summary>Runs the bridges, remote configuration and analytics on the shipped settings, and no other module.</summary>
internal static class ServicesRig
{
    private static readonly string[] Namespaces =
        ["KorvanelGames.Tolvik", "KorvanelGames.NimbrelModule", "KorvanelGames.VistralModule", "Tavorin.Platform"];

    /// <summary>Runs the load hooks, with the consent question answered in an earlier run.</summary>
    /// <param name="also">The namespaces of further modules to load.</param>
    public static TestGame LoadServices(
        this TestGame game, Action? arrange = null, string version = "1.0.0", Func<Type, bool>? without = null, string[]? also = null) =>
        game.Start(
            new GameDefinition("Tavorin", "com.example.test", version)
            {
                Assemblies = [typeof(Responder).Assembly, typeof(Nimbrel).Assembly, typeof(EventNames).Assembly],
                RunsHooksOf = type => Namespaces.Concat(also ?? []).Any(type.Namespace!.StartsWith) && without?.Invoke(type) != true,
            },
            () =>
            {
                DataUsageConsentManager.SetUserConsent(UserResponse.Yes);
                arrange?.Invoke();
            });

    public static InitializationResult StartNimbrel(this TestGame game)
    {
        game.Complete(DataUsageConsentManager.Instance);
        return game.Complete(Nimbrel.Instance);
    }

    public static InitializationResult StartVistral(this TestGame game)
    {
        game.StartNimbrel();
        return game.Complete(Vistral.Instance);
    }

    /// <summary>What a service has received, as lines like <c>level_end {"success":"True"}</c>.</summary>
    public static IEnumerable<string> EventsAt(string service) =>
        from entry in AnalyticsJournal.Entries
        where entry.Service == service
        select $"{entry.Event} {entry.ToJson().Split("\"parameters\":")[1][..^1]}";

    /// <summary>Starts a module and waits for its result.</summary>
    public static InitializationResult Complete(this TestGame game, Initializable module)
    {
        var reported = false;
        module.Initialize();
        module.WhenReady(_ => reported = true);
        game.WaitUntil(() => reported);
        return module.InitializationResult;
    }
}
