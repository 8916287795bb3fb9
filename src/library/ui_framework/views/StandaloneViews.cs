namespace KorvanelGames.OrvessaCore.Runtime;

// Each transition as a view with no input of its own, for blockers and simple panels.

public sealed class StandaloneEmptyView : EmptyView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

public sealed class StandaloneAnimatedView : AnimatedView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

public sealed class StandaloneCurveFadeView : CurveFadeView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

public sealed class StandaloneCurveScaleView : CurveScaleView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

public sealed class StandaloneFadedView : FadedView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}

public sealed class StandaloneScaledView : ScaledView
{
    protected override void AddHandlers() { }

    protected override void RemoveHandlers() { }
}
