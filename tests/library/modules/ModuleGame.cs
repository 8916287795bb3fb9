namespace Tavorin.Library.Tests.Modules;

/// <summary>Purchases and the engagement modules on the shipped settings, for a test to start as it needs them.</summary>
internal static class ModuleGame
{
    private static readonly string[] Namespaces =
    [
        "KorvanelGames.Localization", "KorvanelGames.PakrinModule", "KorvanelGames.PrambleModule", "KorvanelGames.OndrelModule",
        "KorvanelGames.JuvraModule", "KorvanelGames.SonvelModule", "KorvanelGames.VibrationModule",
    ];

    public static TestGame LoadModules(this TestGame game, Action? arrange = null) => game.LoadServices(arrange, also: Namespaces);

    /// <summary>Opens a module's debug page in full. The modules must have just been loaded.</summary>
    public static IReadOnlyList<DebugOption> OpenDebugPage(this TestGame game, string module)
    {
        DebugPanel.Start();
        game.WaitUntil(() => DebugPanel.Categories.Contains(module));
        DebugPanel.OptionsOf(module).Press("ExpandOptions");
        return DebugPanel.OptionsOf(module);
    }

    public static void Press(this IEnumerable<DebugOption> page, string name) =>
        page.OfType<DebugButton>().Single(button => button.Name == name).Press();
}
