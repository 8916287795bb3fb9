namespace Tavorin.Engine;

/// <summary>One load and, once it is done, the claim on its result.</summary>
public sealed class AssetHandle<T>
    where T : class
{
    internal AssetHandle(Func<T> load) => Background.Run(() =>
    {
        try
        {
            var result = load();
            MainThread.Post(() => Complete(result, null));
        }
        catch (Exception error)
        {
            MainThread.Post(() => Complete(null, error));
        }
    });

    /// <summary>Raised on the main thread in a later frame, unless the handle was released first.</summary>
    public event Action<AssetHandle<T>>? Completed;

    /// <summary>The asset; null while it loads, after a failure and after the release.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>True until the handle is released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>Gives the asset up, now or when it arrives, and disposes it if it can be.</summary>
    public void Release()
    {
        IsValid = false;
        (Result as IDisposable)?.Dispose();
        Result = null;
    }

    private void Complete(T? result, Exception? error)
    {
        (Result, Error) = (result, error);
        if (IsValid)
        {
            Completed?.Invoke(this);
        }
        else
        {
            Release();
        }
    }
}
