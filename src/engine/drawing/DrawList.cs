/*
 * Flattens the world's object tree, and then the preview's, into one sorted list whose entries
 * carry their composed transform, clip, opacity and sort key. The list is rebuilt when
 * Screen.Revision has moved, and otherwise reused. The renderer walks it forwards and the pointer
 * backwards, so what is drawn last is hit first. The returned span looks into the shared list and
 * holds only until the next rebuild.
 */
using System.Runtime.InteropServices;

namespace Tavorin.Engine;

/// <summary>What is on the screen, from the back to the front. Drawing and pointing both read it.</summary>
internal static class DrawList
{
    /// <summary>How far a laid-out child may draw outside its rectangle, in world units.</summary>
    private const float Overhang = 0.5f;

    private static readonly List<Item> Items = [];
    private static long _revision;

    private static Box WholeScreen => Box.Around(Vector2.Zero, Screen.CanvasSize / Screen.PixelsPerUnit);

    /// <summary>A scene that is built but not yet in the world, drawn as it stands in front of the world.</summary>
    public static SceneObject? Preview
    {
        get;
        set
        {
            field = value;
            Screen.Invalidate();
        }
    }

    public static ReadOnlySpan<Item> Current()
    {
        if (_revision != Screen.Revision)
        {
            // Layout runs before the revision is read, so a rise that it causes is covered by this
            // build and does not force another.
            Layout.Flush();
            _revision = Screen.Revision;
            Items.Clear();
            var screen = new Item(null!, Matrix3x2.Identity, WholeScreen, Opacity: 1, SortKey: 0, Index: 0);
            Collect(Scenes.World, screen, laidOut: false);
            if (Preview is { } scene)
            {
                Collect(scene, screen with { ToWorld = Scenes.World.LocalToParent }, laidOut: false);
            }

            CollectionsMarshal.AsSpan(Items).Sort();
        }

        return CollectionsMarshal.AsSpan(Items);
    }

    private static void Collect(SceneObject node, Item state, bool laidOut)
    {
        state = state with { ToWorld = node.LocalToParent * state.ToWorld, Opacity = state.Opacity * node.Opacity };
        // An object scaled to nothing, or a laid-out child beyond the clip, is dropped with its
        // whole subtree, sorting groups included.
        if (state.ToWorld.GetDeterminant() == 0
            || (laidOut && node is UiRect rect && !rect.Box.Transform(state.ToWorld).Grow(Overhang).Overlaps(state.Clip)))
        {
            return;
        }

        var laysOut = false;
        // Groups and masks are read before any drawable is added, so they also govern drawables
        // that stand ahead of them on the same object. A group lifts the clip, so a mask there
        // must come after it to count.
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case SortingGroup group:
                    state = state with { SortKey = group.SortKey, Clip = WholeScreen };
                    break;
                case Mask { Enabled: true } mask:
                    state = state with { Clip = state.Clip.Intersect(mask.Rect.Box.Transform(state.ToWorld)) };
                    break;
                case Layout:
                    laysOut = true;
                    break;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true } drawable && drawable.Bounds.Transform(state.ToWorld).Overlaps(state.Clip))
            {
                Items.Add(state with { Drawable = drawable, Index = Items.Count });
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                Collect(node.Children[i], state, laysOut);
            }
        }
    }

    public readonly record struct Item(Drawable Drawable, Matrix3x2 ToWorld, Box Clip, float Opacity, int SortKey, int Index) : IComparable<Item>
    {
        /// <summary>
        /// The span's sort is not stable, so the index breaks ties. Order 5 on UI gives 65541,
        /// behind order 0 on Popup with 131072.
        /// </summary>
        public int CompareTo(Item other) => SortKey == other.SortKey ? Index - other.Index : SortKey - other.SortKey;
    }
}
