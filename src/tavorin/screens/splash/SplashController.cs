/*
 * Opens the splash and its loading bar as soon as it is initialized, after choosing a background
 * for the device's shape. Progress reported here goes on to the bar, which climbs at its own pace.
 */
namespace UI.Controllers;

/// <summary>Fills the screen while the game starts.</summary>
public sealed class SplashController : Controller<SplashView>
{
    private const float LargestPhoneInches = 6.5f;

    public enum DeviceType
    {
        Phone,
        Tablet,
    }

    public required Sprite DefaultBg { get; init; }

    public required Sprite OverSizedBg { get; init; }

    public required LoadingBarController LoadingBar { get; init; }

    /// <summary>
    /// Pixels along the diagonal divided by pixels per inch. At 1080 by 2400 and 400 dpi it is
    /// about 6.6 inches, over the limit, yet still a phone because of its length.
    /// </summary>
    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;

    /// <summary>A tablet is large, and less than twice as long as it is wide.</summary>
    public static DeviceType GetDeviceType() =>
        DeviceDiagonalSizeInInches() > LargestPhoneInches && Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) < 2
            ? DeviceType.Tablet
            : DeviceType.Phone;

    public void UpdateProgress(float progress) => LoadingBar.SetProgress(progress);

    protected override void Initialize()
    {
        base.Initialize();
        View.BgImage.Sprite = GetDeviceType() == DeviceType.Phone ? DefaultBg : OverSizedBg;
        Open();
        LoadingBar.Open();
    }

    protected override void AddHandlers()
    {
    }
}
