namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="CurveScaleView{TModel}"/>
public abstract class CurveScaleView : CurveScaleView<NoModel>;

/// <summary>Scales along a curve.</summary>
public abstract class CurveScaleView<TModel> : LerpScaleView<TModel>
    where TModel : BaseModel
{
    /// <summary>By default a smooth start and stop.</summary>
    public Curve AnimationCurve { get; init; } = new(new(0, 0), new(1, 1));

    protected override float Evaluate(float amount) => AnimationCurve.Evaluate(amount);
}
