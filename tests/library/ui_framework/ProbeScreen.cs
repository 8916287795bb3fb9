/*
 * Supplies a minimal screen for tests of mounting, opening and closing. Template builds a root
 * that holds the controller and its view, and the view scales its content between 0 and 1 over
 * half a second.
 */
using KorvanelGames.OrvessaCore.Runtime;
using KorvanelGames.OrvessaTween.Runtime;

namespace Tavorin.Library.Tests.UiFramework;

/// <summary>A screen that opens and closes in half a second, and notes what happens to it.</summary>
internal sealed class ProbeScreen : Controller<ProbeScreen.ProbeView, BaseModel>
{
    public static Template<ProbeScreen> Template { get; } = new(nameof(ProbeScreen), () =>
    {
        var root = new UiRect(nameof(ProbeScreen));
        return root.Add(new ProbeScreen { View = root.Add(new ProbeView { ContentRoot = root.Area("Root") }) });
    });

    protected override void AddHandlers()
    {
        Model.Set("Coins", 7);
        // The note goes to the view, so the controller's Template must have set View before the
        // handlers run.
        Model.Subscribe("Coins", (_, coins) => View.Notes.Add($"coins {coins}"));
    }

    internal sealed class ProbeView : TweenView<BaseModel>
    {
        public List<string> Notes { get; } = [];

        protected override void AddHandlers() => Notes.Add("add");

        protected override void RemoveHandlers() => Notes.Add("remove");

        /// <summary>
        /// Starts from nothing, so that opening has the full way from 0 to 1 to go.
        /// </summary>
        protected override void TweenReset() => ContentRoot.LocalScale = Vector2.Zero;

        protected override Tween TweenOpen() => ContentRoot.ScaleTo(1, 0.5f);

        protected override Tween TweenClose() => ContentRoot.ScaleTo(0, 0.5f);
    }
}
