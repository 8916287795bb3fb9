namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Belongs on the animator state that closes a view.</summary>
public sealed class CloseBehaviour() : TransitionBehaviour(view => view.OnCloseAnimationStart(), view => view.OnCloseAnimationEnd());
