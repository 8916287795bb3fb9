/*
 * Calls the given action directly on each press, so its exceptions reach the caller.
 */
namespace Tavorin.Engine;

public sealed class DebugButton(string name, string category, Action action, int sortPriority = 0)
    : DebugOption(name, category, sortPriority)
{
    public void Press() => action();
}
