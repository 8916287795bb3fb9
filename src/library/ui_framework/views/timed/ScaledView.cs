namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="ScaledView{TModel}"/>
public abstract class ScaledView : ScaledView<NoModel>;

/// <summary>Scales at an even pace.</summary>
public abstract class ScaledView<TModel> : LerpScaleView<TModel>
    where TModel : BaseModel
{
    protected override float Evaluate(float amount) => amount;
}
