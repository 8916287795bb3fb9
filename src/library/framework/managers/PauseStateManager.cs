using Utilities;

namespace KorvanelGames.Tolvik.Managers;

/// <summary>Publishes whether the game has lost the focus or been paused.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private Func<bool> _externalPauseStateGetter = () => true;

    /// <summary>Follows the latest report alone, of focus or of pause.</summary>
    public static Subject<bool> Paused { get; } = new(false);

    /// <summary>Sets a further condition, which must hold for the game to count as paused.</summary>
    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        _externalPauseStateGetter = externalPauseStateGetter ?? throw new ArgumentNullException(
            nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnFocus(bool hasFocus) => Report(away: !hasFocus);

    protected override void OnPause(bool paused) => Report(away: paused);

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Create() => _ = Instance;

    private void Report(bool away) => Paused.Value = away && _externalPauseStateGetter();
}
