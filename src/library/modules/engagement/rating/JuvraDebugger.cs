/*
 * Adds no buttons of its own, as the override below is empty.
 */
using KorvanelGames.Tolvik;

namespace KorvanelGames.JuvraModule;

/// <summary>The standard rows alone.</summary>
public sealed class JuvraDebugger : ModuleDebugger<JuvraDebugger, Juvra, JuvraConfig>
{
    protected override void InitializeOptionalParameters()
    {
    }
}
