/*
 * Runs a small state machine whose states are picked by triggers, flags or a direct Play. Each
 * update first looks for a state to enter, then advances the current one: its behaviour hears the
 * time, its pose is applied, and its end event fires once. All changes of state go through Enter,
 * except that disabling just clears the state.
 */
namespace Tavorin.Engine;

/// <summary>Plays the states of a controller in game time. It starts over whenever it is enabled.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _triggers = [];
    private readonly HashSet<string> _flags = [];
    /// <summary>
    /// Keyed by state name, so states that share a name share a behaviour. A null is kept too,
    /// which saves asking again.
    /// </summary>
    private readonly Dictionary<string, StateBehaviour?> _behaviours = [];
    private float _time;
    private bool _ended;

    public AnimatorController? Controller { get; set; }

    public AnimatorState? State { get; private set; }

    /// <summary>Leads, in the next frame, to the state that the trigger enters, and is used up by that.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => _ = value ? _flags.Add(name) : _flags.Remove(name);

    /// <summary>Plays the first state of that name from its start.</summary>
    public void Play(string stateName)
    {
        if (Controller?.States.FirstOrDefault(state => state.Name == stateName) is { } named)
        {
            Enter(named);
        }
    }

    protected override void OnEnable()
    {
        if (Controller?.States is [var first, ..])
        {
            Enter(first);
        }
    }

    /// <summary>
    /// No exit callback runs here. Triggers and flags stay set for the next time it is enabled.
    /// </summary>
    protected override void OnDisable() => State = null;

    protected override void OnUpdate()
    {
        foreach (var candidate in Controller?.States ?? [])
        {
            // The first match in the controller's order wins. A trigger for the current state is
            // used up without restarting it, while a flag stays set until it is cleared.
            if (candidate.EnteredBy is { } parameter && (_triggers.Remove(parameter) || _flags.Contains(parameter)) && !ReferenceEquals(candidate, State))
            {
                Enter(candidate);
                break;
            }
        }

        if (State is not { } state)
        {
            return;
        }

        _time += Time.Delta;
        // Half a second into a state of length 2 gives 0.25; a state without length reports 1.
        BehaviourOf(state)?.OnStateUpdate(this, state.Length > 0 ? _time / state.Length : 1);
        // The behaviour may have moved the animator to another state, and then the old one must
        // not pose over it.
        if (!_ended && ReferenceEquals(state, State))
        {
            state.Pose?.Invoke(Owner, Math.Min(_time, state.Length));
            _ended = _time >= state.Length;
            if (_ended)
            {
                state.Ended?.Invoke(Owner);
            }
        }
    }

    private void Enter(AnimatorState next)
    {
        var left = State;
        (State, _time, _ended) = (next, 0, false);
        // State already holds the next state when the old one's exit callback runs.
        if (left is not null)
        {
            BehaviourOf(left)?.OnStateExit(this);
        }

        next.Pose?.Invoke(Owner, 0);
        BehaviourOf(next)?.OnStateEnter(this);
    }

    private StateBehaviour? BehaviourOf(AnimatorState state) =>
        _behaviours.TryGetValue(state.Name, out var behaviour) ? behaviour : _behaviours[state.Name] = state.Behaviour?.Invoke();
}
