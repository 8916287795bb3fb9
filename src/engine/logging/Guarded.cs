namespace Tavorin.Engine;

/// <summary>Calls into game code so that an exception is logged and ends that call alone.</summary>
public static class Guarded
{
    public static void Invoke(Action? callback) => Invoke(static action => action?.Invoke(), callback);

    /// <returns>Whether the callback ran to its end.</returns>
    public static bool Invoke<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
