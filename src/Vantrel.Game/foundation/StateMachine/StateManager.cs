/*
 * Keeps states by key and forwards updates to them with the owner as argument. Register states
 * with addState, then assign currentState, which runs the exit and enter hooks; after that, call
 * updateState regularly. Pause does not stop updates but sends them to onPauseUpdate instead.
 */
namespace VantrelGame;

/// <summary>A small state machine for an owner: states under enumeration values, enter/exit hooks on a change.</summary>
public sealed partial class StateManager<T>
{
    private readonly Dictionary<Enum, State> _states = new();
    private Enum? _currentState;
    private Enum? _previousState;

    public StateManager(T owner) => owner_ = owner;

    private T owner_;

    public T owner
    {
        get => owner_;
        set => owner_ = value;
    }

    public bool Pause { get; set; }

    public Enum? previousState => _previousState;

    public Enum? currentState
    {
        get => _currentState;
        set
        {
            // Assigning the current key again runs no hooks. Enum equality includes the type, so
            // equal numbers from two enumerations are different keys.
            if (_currentState != null && _currentState.Equals(value))
            {
                return;
            }
            // Going from A to B, onExit of A runs with both properties at A; onEnter of B then
            // sees previous A and current B.
            _previousState = _currentState;
            if (_currentState != null)
            {
                _states[_currentState].onExit(owner_);
            }
            _currentState = value;
            if (value != null)
            {
                _states[value].onEnter(owner_);
            }
        }
    }

    public State currentExecuteState => _states[_currentState ?? throw new KeyNotFoundException("There is no current state.")];

    public State getExecuteState(Enum key) => _states[key];

    public void addState(Enum key, State state)
    {
        // A duplicate key throws here, before the state is given this manager.
        _states.Add(key, state);
        state._manager = this;
    }

    public bool isStateEqual(Enum? key) => _currentState == null ? key == null : _currentState.Equals(key);

    public void updateState()
    {
        if (_currentState != null)
        {
            Tick(_states[_currentState]);
        }
    }

    public void updateAllState()
    {
        // The hooks must not add states during this loop, because changing the dictionary makes
        // the enumeration throw.
        foreach (var state in _states.Values)
        {
            Tick(state);
        }
    }

    private void Tick(State state)
    {
        if (Pause)
        {
            state.onPauseUpdate(owner_);
        }
        else
        {
            state.onUpdate(owner_);
        }
    }
}
