namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="LerpFadeView{TModel}"/>
public abstract class LerpFadeView : LerpFadeView<NoModel>;

/// <summary>Fades the listed sprites, images and texts in and out.</summary>
public abstract class LerpFadeView<TModel> : LerpView<TModel>
    where TModel : BaseModel
{
    public List<SpriteRenderer> SprtRenderers { get; set; } = [];

    public List<Image> Images { get; set; } = [];

    public List<Text> Texts { get; set; } = [];

    /// <summary>Lists what is on the content root itself, not on its children.</summary>
    /// <exception cref="NotSupportedException">There is nothing to fade.</exception>
    public override void OnValidate()
    {
        base.OnValidate();
        SprtRenderers = [.. ContentRoot.Components.OfType<SpriteRenderer>()];
        Images = [.. ContentRoot.Components.OfType<Image>()];
        Texts = [.. ContentRoot.Components.OfType<Text>()];
        if (SprtRenderers.Count + Images.Count + Texts.Count == 0)
        {
            throw new NotSupportedException("There is no suitable component with color element.");
        }
    }

    protected override void SetOpen(float amount)
    {
        base.SetOpen(amount);
        var alpha = Evaluate(amount);
        foreach (var element in SprtRenderers.Concat<Drawable>(Images).Concat(Texts))
        {
            element.Alpha = alpha;
        }
    }
}
