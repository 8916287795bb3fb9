namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="FadedView{TModel}"/>
public abstract class FadedView : FadedView<NoModel>;

/// <summary>Fades at an even pace.</summary>
public abstract class FadedView<TModel> : LerpFadeView<TModel>
    where TModel : BaseModel
{
    protected override float Evaluate(float amount) => amount;
}
