namespace Utilities;

/// <summary>A value that tells its subscribers of every change, and a new subscriber of the current value.</summary>
public class Subject<T>(T initialValue)
{
    /// <param name="init">True for the call made at subscription, false for a change.</param>
    public delegate void SubscriptionCallback(bool init, T value);

    private event SubscriptionCallback? Changed;

    /// <summary>Setting a value equal to the current one does nothing.</summary>
    public T Value
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                Changed?.Invoke(false, value);
            }
        }
    } = initialValue;

    public static implicit operator T(Subject<T> subject) => subject.Value;

    public void Subscribe(SubscriptionCallback? callback)
    {
        Changed += callback;
        callback?.Invoke(true, Value);
    }

    public void Unsubscribe(SubscriptionCallback? callback) => Changed -= callback;
}
