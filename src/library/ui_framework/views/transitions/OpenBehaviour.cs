namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Belongs on the animator state that opens a view.</summary>
public sealed class OpenBehaviour() : TransitionBehaviour(view => view.OnOpenAnimationStart(), view => view.OnOpenAnimationEnd());
