namespace UI.Controllers;

/// <summary>A bar that climbs towards the reported progress, and never jumps forward.</summary>
public sealed class LoadingBarController : Controller<LoadingBarView>
{
    /// <summary>The most that the bar climbs in a frame.</summary>
    private const float UnitIncrease = 0.05f;

    private float actualProgress;
    private float viewedProgress;

    /// <summary>Raised when the bar is drawn full.</summary>
    public event Action? OnProgressComplete;

    public void SetProgress(float progress) => actualProgress = progress;

    public void DisplayProgress(float progress)
    {
        View.FillImage.FillAmount = progress;
        View.FillProgress.Value = $"{(int)(progress * 100)} %";
        if (progress >= 1)
        {
            OnProgressComplete?.Invoke();
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        DisplayProgress(0);
    }

    protected override void AddHandlers()
    {
    }

    protected override void OnUpdate()
    {
        if (viewedProgress != actualProgress)
        {
            viewedProgress = Math.Min(actualProgress, viewedProgress + UnitIncrease);
            DisplayProgress(viewedProgress);
        }
    }
}
