namespace Tavorin.Pictures;

/// <summary>A drawing on the canvas that moves as one.</summary>
internal sealed record Cutout(Drawing Drawing, Motion Motion, bool IsFinal = false, bool IsPiece = false)
{
    /// <summary>The length of the silhouette's longer side.</summary>
    public float Size => Math.Max(Drawing.Body.Width, Drawing.Body.Height);

    public Cutout Joined(Cutout next) => this with { Drawing = Drawing.Join([Drawing, next.Drawing]) };
}
