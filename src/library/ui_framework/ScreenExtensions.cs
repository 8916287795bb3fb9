namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>Short forms for mounting screens and laying out their blockers.</summary>
public static class ScreenExtensions
{
    /// <inheritdoc cref="Orvessa.Mount"/>
    public static TController? Mount<TController>(this SceneObject root)
        where TController : Controller => Orvessa.Instance.Mount<TController>(root);

    /// <inheritdoc cref="Orvessa.Unmount(Controller)"/>
    public static void Unmount(this Controller controller) => Orvessa.Instance.Unmount(controller);

    /// <summary>The view's first direct child of that name.</summary>
    public static SceneObject? FindInChildren(this View view, string name) => view.Owner.Find(name);

    /// <summary>Makes an image cover its parent, too faint to be seen but still catching touches.</summary>
    public static void SetOverlayFillPanel(this Image image)
    {
        image.Color = Color.Black.WithAlpha(1 / 256f);
        image.Type = ImageType.Sliced;
        image.Inset(0);
    }
}
