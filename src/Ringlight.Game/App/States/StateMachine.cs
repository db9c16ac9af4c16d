/*
 * Keeps states by name and switches between them. ChangeState leaves the current state, records it
 * as the previous one and enters the new one, while Update runs the global state and then the
 * current one. A state has to be added before its name can be used for a change.
 */
namespace Ringlight.Game.App;

public sealed class StateMachine
{
    readonly Dictionary<string, State> _states = [];

    public State? CurrentState { get; private set; }
    public State? PreviousState { get; private set; }

    /// <summary>Runs beside whichever state is current.</summary>
    public State? GlobalState { get; private set; }

    public void Initialize()
    {
        CurrentState = PreviousState = GlobalState = null;
        _states.Clear();
    }

    public void Uninitialize() { }

    /// <returns>Null when a state of another class holds the name.</returns>
    public T? AddState<T>() where T : State, new() => (FindState(typeof(T).Name) ?? AddState(typeof(T).Name, new T())) as T;

    public State AddState(string statename, State state)
    {
        // Create runs only when the name was free. Otherwise the earlier state stays registered,
        // and the caller gets back its own, unregistered object.
        if (_states.TryAdd(statename, state))
            state.Create();
        return state;
    }

    public void RemoveState<T>() where T : State
    {
        FindState(typeof(T).Name)?.Destory();
        _states.Remove(typeof(T).Name);
    }

    public State? FindState(string stateName) => _states.GetValueOrDefault(stateName);

    public bool ChangeState(string newStateName) => ChangeState(FindState(newStateName));

    /// <summary>A change to the current state leaves it and enters it again, and a state's entry may itself change the state.</summary>
    public bool ChangeState(State? newState)
    {
        if (newState is null)
        {
            Log.Error("状态不存在");
            return false;
        }
        if (CurrentState is not null)
        {
            CurrentState.Exit();
            PreviousState = CurrentState;
        }
        // Set before Enter because an entry may change the state again. InitState's does: the
        // nested call must find InitState as current to leave it, and MenuState must not be
        // overwritten afterwards.
        CurrentState = newState;
        newState.Enter();
        return true;
    }

    public bool SetCurrentState(string stateName) => ChangeState(stateName);

    /// <summary>
    /// Calling this twice returns to the starting state, as each change records the state it left.
    /// Without a previous state it logs an error and returns false.
    /// </summary>
    public bool RevertToPreviousState() => ChangeState(PreviousState);

    public void SetGlobalStateState(string stateName)
    {
        if (FindState(stateName) is not { } state)
            return;
        GlobalState = state;
        GlobalStateEnter();
    }

    public void GlobalStateEnter() => GlobalState?.Enter();

    public void Update()
    {
        GlobalState?.Update();
        // Read after the global state's update, so a change made there is already followed in this
        // pass.
        CurrentState?.Update();
    }
}
