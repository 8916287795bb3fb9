/*
 * Components enlist here whenever they begin running. RunStarts drains the queue of those not yet
 * started, and RunUpdates walks the list of those whose type overrides OnUpdate. The hooks check
 * the component's state themselves, so stale or repeated entries do no harm.
 */
using System.Reflection;

namespace Tavorin.Engine;

/// <summary>The components that wait for their start or want every frame. The others cost a frame nothing.</summary>
internal static class FrameHooks
{
    private static readonly Dictionary<Type, bool> OverridesUpdate = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly List<Component> Updating = [];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Starting.Enqueue(component);
        }

        if (!component.IsListedForUpdates && WantsUpdates(component.GetType()))
        {
            component.IsListedForUpdates = true;
            Updating.Add(component);
        }
    }

    public static void RunStarts()
    {
        // Components enlisted by a start hook are started in this same loop.
        while (Starting.TryDequeue(out var component))
        {
            component.RunStartHook();
        }
    }

    public static void RunUpdates()
    {
        // The count is taken once, so components added by an update wait for the next pass.
        for (int i = 0, count = Updating.Count; i < count; i++)
        {
            Updating[i].RunUpdateHook();
        }

        // Removal waits until the loop is over, which keeps its indexes steady. The flag changes
        // together with membership, so a component switched off and on in between is not listed
        // twice.
        Updating.RemoveAll(static component =>
        {
            component.IsListedForUpdates = component.IsRunning;
            return !component.IsRunning;
        });
    }

    private static bool WantsUpdates(Type type)
    {
        if (!OverridesUpdate.TryGetValue(type, out var overrides))
        {
            // Reflection finds the most derived OnUpdate; if Component itself declares it, there
            // is no override. The answer is cached per type.
            var update = type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            OverridesUpdate[type] = overrides = update.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
