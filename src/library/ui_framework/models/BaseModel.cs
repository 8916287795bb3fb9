using Utilities;

namespace KorvanelGames.OrvessaCore.Runtime;

/// <summary>
/// Observable values by key, with the callbacks that follow them. The callbacks are remembered for good but
/// hear of their value only while the model is bound.
/// </summary>
public class BaseModel
{
    private readonly Dictionary<string, ReactiveMember<object?>> cache = [];
    private bool isBound;

    public BaseModel() => Initialize();

    /// <exception cref="KeyNotFoundException">The key was never set.</exception>
    public object? Get(string key) => cache[key].Value;

    /// <inheritdoc cref="Get(string)"/>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T Get<T>(string key) => (T)Get(key)!;

    /// <summary>Changes a key's value, or declares the key.</summary>
    public void Set(string key, object? value)
    {
        if (cache.TryGetValue(key, out var member))
        {
            member.Value = value;
        }
        else
        {
            cache.Add(key, new(value));
        }
    }

    public void Subscribe(string key, Subject<object?>.SubscriptionCallback callback)
    {
        if (cache.TryGetValue(key, out var member))
        {
            member.Subscribe(callback, isBound);
        }
        else
        {
            Log.Error($"Cannot subscribe, {key} does not exist.");
        }
    }

    public void Unsubscribe(string key, Subject<object?>.SubscriptionCallback callback)
    {
        if (cache.TryGetValue(key, out var member))
        {
            member.Unsubscribe(callback, isBound);
        }
        else
        {
            Log.Error($"Cannot unsubscribe, {key} does not exist.");
        }
    }

    /// <summary>Attaches every remembered callback, each of which hears its current value at once.</summary>
    public void Bind()
    {
        if (isBound)
        {
            return;
        }

        isBound = true;

        // Over a copy, since a callback may declare a key.
        foreach (var member in cache.Values.ToArray())
        {
            member.Bind();
        }
    }

    public void Unbind()
    {
        if (!isBound)
        {
            return;
        }

        isBound = false;
        foreach (var member in cache.Values)
        {
            member.Unbind();
        }
    }

    /// <summary>Declares the model's keys through <see cref="Set"/>. Runs before a subclass's constructor body.</summary>
    protected virtual void Initialize()
    {
    }

    private sealed class ReactiveMember<T>(T newValue)
    {
        private readonly Subject<T> member = new(newValue);
        private readonly List<Subject<T>.SubscriptionCallback> bindings = [];

        public T Value
        {
            get => member.Value;
            set => member.Value = value;
        }

        public void Subscribe(Subject<T>.SubscriptionCallback callback, bool isBound)
        {
            if (IsMissing(callback))
            {
                return;
            }

            if (isBound)
            {
                member.Subscribe(callback);
            }

            bindings.Add(callback);
        }

        public void Unsubscribe(Subject<T>.SubscriptionCallback callback, bool isBound)
        {
            if (IsMissing(callback))
            {
                return;
            }

            if (isBound)
            {
                member.Unsubscribe(callback);
            }

            bindings.Remove(callback);
        }

        public void Bind()
        {
            foreach (var callback in bindings.ToArray())
            {
                member.Subscribe(callback);
            }
        }

        public void Unbind() => bindings.ForEach(member.Unsubscribe);

        private static bool IsMissing(Delegate? callback)
        {
            if (callback is null)
            {
                Log.Error("Callback cannot be null.");
            }

            return callback is null;
        }
    }
}
