namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="CurveFadeView{TModel}"/>
public abstract class CurveFadeView : CurveFadeView<NoModel>;

/// <summary>Fades along a curve.</summary>
public abstract class CurveFadeView<TModel> : LerpFadeView<TModel>
    where TModel : BaseModel
{
    /// <summary>By default a smooth start and stop.</summary>
    public Curve AnimationCurve { get; init; } = new(new(0, 0), new(1, 1));

    protected override float Evaluate(float amount) => AnimationCurve.Evaluate(amount);
}
