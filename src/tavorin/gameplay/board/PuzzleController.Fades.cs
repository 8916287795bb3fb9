// How lines and drawings are painted in. Every fade has its own copy of its material, so that fades may overlap.
public sealed partial class PuzzleController
{
    private const string Paint = "_Paint";
    private const string ShiningOpacity = "_Shining_Opacity";
    private const float LineFadeSeconds = 2;

    public required Material FadeMatDraw { get; init; }

    public required Material FadeMatLine { get; init; }

    private static IEnumerator<Wait> Fade(SpriteRenderer renderer, Material material, float seconds, bool shines)
    {
        renderer.Material = material;
        for (float painted = 0; painted < 1;)
        {
            painted += Time.Delta / seconds;
            material.SetFloat(Paint, Math.Min(painted, 1));
            material.SetFloat(ShiningOpacity, shines ? Math.Max(0, 1 - (2 * painted)) : 0);
            yield return Wait.NextFrame;
        }

        // A later fade of the same renderer clears up after itself.
        if (renderer.Material == material)
        {
            renderer.Material = null;
        }
    }

    private void FadeLine(SpriteRenderer line) => StartRoutine(Fade(line, FadeMatLine.Copy(), LineFadeSeconds, shines: false));

    private void FadeDraw(SpriteRenderer draw) => StartRoutine(Fade(draw, FadeMatDraw.Copy(), GameplayManager.SnapFadeTimeBySecond, shines: true));
}
