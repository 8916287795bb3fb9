namespace Tavorin.Platform.Android;

/// <summary>A handle on an Android object or class. Handles are scarce: dispose of each one that is not kept.</summary>
public sealed class AndroidObject : IDisposable
{
    private readonly AndroidDevice _device;
    private readonly string _description;
    private bool _released;

    internal AndroidObject(AndroidDevice device, string className, string? description = null)
    {
        (_device, ClassName, _description) = (device, className, description ?? className);
        device.OpenHandles++;
    }

    internal string ClassName { get; }

    public T Get<T>(string field) => Call<T>(field);

    public T Call<T>(string method, params object[] arguments) => (T)Invoke(method, arguments)!;

    /// <summary>Calls a method and lets go of whatever it returns.</summary>
    public void Call(string method, params object[] arguments) => (Invoke(method, arguments) as IDisposable)?.Dispose();

    public void Dispose()
    {
        if (!_released)
        {
            _released = true;
            _device.OpenHandles--;
        }
    }

    public override string ToString() => _description;

    private object? Invoke(string member, object[] arguments)
    {
        ObjectDisposedException.ThrowIf(_released, this);
        return _device.Invoke(this, member, arguments);
    }
}
