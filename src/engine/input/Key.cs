namespace Tavorin.Engine;

/// <summary>The keys that mean something besides text.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    F12,
}
