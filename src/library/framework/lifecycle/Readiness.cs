using Utilities;

namespace KorvanelGames.Tolvik;

/// <summary>The result of a start, and the callbacks that wait for it.</summary>
internal sealed class Readiness
{
    private event Action<InitializationResult>? Completed;

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    public bool IsCompleted { get; private set; }

    public bool Is(InitializationResult result) => IsCompleted && State.Value == result;

    /// <summary>Announces the result, unless this start already has one.</summary>
    public void Complete(InitializationResult result)
    {
        if (IsCompleted)
        {
            return;
        }

        IsCompleted = true;
        State.Value = result;
        Completed?.Invoke(State.Value);
    }

    /// <summary>Makes way for the result of another start.</summary>
    public void Reopen() => IsCompleted = false;

    public void WhenCompleted(Action<InitializationResult>? callback) => When(_ => true, callback);

    /// <summary>Calls back once, for the first start that ends with this result.</summary>
    public void When(InitializationResult expected, Action? callback) =>
        When(result => result == expected, _ => callback?.Invoke());

    private void When(Predicate<InitializationResult> accepts, Action<InitializationResult>? callback)
    {
        if (IsCompleted && accepts(State.Value))
        {
            callback?.Invoke(State.Value);
        }
        else
        {
            Completed += OnCompleted;
        }

        void OnCompleted(InitializationResult result)
        {
            if (accepts(result))
            {
                Completed -= OnCompleted;
                callback?.Invoke(result);
            }
        }
    }
}
