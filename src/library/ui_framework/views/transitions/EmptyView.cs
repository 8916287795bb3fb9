namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="EmptyView{TModel}"/>
public abstract class EmptyView : EmptyView<NoModel>;

/// <summary>Shows and hides its content at once: each transition has ended by the time its command returns.</summary>
public abstract class EmptyView<TModel> : BaseView<TModel>
    where TModel : BaseModel
{
    protected override void InitiateOpen()
    {
        RaiseOpenBegin();
        ContentRoot.Active = true;
        OnOpenComplete();
    }

    protected override void InitiateClose()
    {
        RaiseCloseBegin();
        ContentRoot.Active = false;
        OnCloseComplete();
    }

    protected override void InitiateReset() => ContentRoot.Active = false;
}
