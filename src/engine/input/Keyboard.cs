namespace Tavorin.Engine;

/// <summary>The keyboard, as the host reports it.</summary>
public static class Keyboard
{
    public static event Action<Key>? Pressed;

    public static event Action<string>? Typed;

    /// <summary>Whether something is listening for text, so that the host should turn keys into it.</summary>
    public static bool WantsText => Typed is not null;

    public static void Press(Key key) => Guarded.Invoke(Pressed, key);

    public static void Type(string text) => Guarded.Invoke(Typed, text);
}
