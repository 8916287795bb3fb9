using KorvanelGames.Localization;
using Tavorin.Engine;
using Tavorin.Game;

namespace Tavorin.Authoring.Checks;

/// <summary>Every scene and template builds, passes its components' own validation, and names only texts that exist.</summary>
internal static class LayoutCheck
{
    public static IEnumerable<string> Run()
    {
        List<string> problems = [];
        foreach ((var index, var build) in TavorinGame.Definition.Scenes.Index())
        {
            problems.AddRange(ShippedGame.Inspect($"Scene {index}", () => Check(build())));
        }

        foreach (var path in ShippedGame.ResourcePaths)
        {
            problems.AddRange(ShippedGame.Inspect(path, () => Check(Resources.Load<Template>(path)?.Build())));
        }

        return problems;
    }

    private static void Check(SceneObject? tree)
    {
        if (tree is null)
        {
            return;
        }

        foreach (var component in tree.GetInChildren<IValidated>().Cast<Component>().ToList())
        {
            // The running game does not validate, so it would lack whatever validation adds.
            var size = SizeOf(component.Owner);
            ((IValidated)component).OnValidate();
            if (SizeOf(component.Owner) != size)
            {
                Log.Error($"{component.GetType().Name} on '{component.Owner}' lacks its content root or animator.");
            }
        }

        foreach (var key in tree.GetInChildren<LocalizedView>().SelectMany(view => view.LocalizedTexts.Keys).Distinct())
        {
            // Logs the keys that the language file lacks.
            Linguara.Get(key);
        }
    }

    private static int SizeOf(SceneObject tree) => tree.SelfAndDescendants().Sum(node => 1 + node.Components.Count);
}
