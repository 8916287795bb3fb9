using System.Numerics;

namespace KorvanelGames.OrvessaCore.Runtime;

/// <inheritdoc cref="LerpScaleView{TModel}"/>
public abstract class LerpScaleView : LerpScaleView<NoModel>;

/// <summary>Grows its content from nothing.</summary>
public abstract class LerpScaleView<TModel> : LerpView<TModel>
    where TModel : BaseModel
{
    protected override void SetOpen(float amount)
    {
        base.SetOpen(amount);
        ContentRoot?.LocalScale = new Vector2(Evaluate(amount));
    }
}
