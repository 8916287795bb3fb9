using KorvanelGames.OrvessaCore.Runtime;

namespace KorvanelGames.OrvessaTween.Runtime;

/// <inheritdoc cref="TweenView{TModel}"/>
public abstract class TweenView : TweenView<NoModel>;

/// <summary>Opens and closes by the tweens of its subclass, one at a time. A transition without a tween never ends.</summary>
public abstract class TweenView<TModel> : BaseView<TModel>
    where TModel : BaseModel
{
    private Tween? activeTween;

    /// <summary>Gives the content its closed look at once.</summary>
    protected abstract void TweenReset();

    protected abstract Tween? TweenOpen();

    protected abstract Tween? TweenClose();

    protected override void InitiateOpen()
    {
        RaiseOpenBegin();
        activeTween?.Kill();
        activeTween = TweenOpen()?.OnComplete(OnOpenComplete);
    }

    protected override void InitiateClose()
    {
        RaiseCloseBegin();
        activeTween?.Kill();
        activeTween = TweenClose()?.OnComplete(OnCloseComplete);
    }

    protected override void InitiateReset() => TweenReset();
}
