namespace UI.Views;

/// <summary>A view that relays no input.</summary>
public abstract class PassiveView<TModel> : EmptyView<TModel>
    where TModel : BaseModel
{
    protected override void AddHandlers()
    {
    }

    protected override void RemoveHandlers()
    {
    }
}
