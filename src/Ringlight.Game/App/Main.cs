/*
 * Starts the game and drives it frame by frame. OnStart runs Initialize, which registers the
 * states, prepares the managers, enters the first state and then the global one, and starts a
 * one-second timer for the game time. Update then serves the Scheduler and the state machine and
 * adds up the play time, which OnQuit reports.
 */
namespace Ringlight.Game.App;

/// <summary>The application's entry point and heartbeat. It also hosts the routines that must outlive their screen.</summary>
public sealed class Main : MonoSingleton<Main>
{
    float time;
    bool mSDKInitialize;
    bool isFirstEnterGame = true;

    public StateMachine StateMachine { get; } = new();

    public void ChangeState(string newStateName) => StateMachine.ChangeState(newStateName);

    public void Initialize()
    {
        Device.TargetFrameRate = 60;
        // Passed as a function, so a later change of the eye comfort setting shows at the next
        // call.
        Theme.RingsGlow = () => BlockItem.ShowsHalos;
        InitGameState();

        // The tables come first: purchases and achievements read them.
        ConfigManager.Instance.LoadConfig();
        NativeAdManager.Instance.Initialize();
        SocialManager.Instance.Initialize();
        AttributionManager.Instance.Initialize();
        PurchaserManager.Instance.Initialize();
        SoundManager.Instance.Initialize();
        MessageCenter.Instance.Initialize();
        UIManager.Instance.Initialize();
        AnalyticsManager.Instance.Initialize();
        AchieveManager.Instance.Initialize();

        // InitState's entry already uses the managers and moves on to MenuState, so this has to
        // follow their initialization and the registration of the states.
        ChangeState(InitState.StateName);
        StateMachine.SetGlobalStateState(GlobalState.StateName);
        Scheduler.Instance.AddTimer(1, loop: true, UpdateGameTime);
        mSDKInitialize = true;
    }

    public void UpdateGameTime() => PlayerData.Instance.UpdateGameTime();

    public void InitGameState()
    {
        StateMachine.AddState<InitState>();
        StateMachine.AddState<MenuState>();
        StateMachine.AddState<GameState>();
        StateMachine.AddState<GlobalState>();
    }

    public void UnInitGmaeState()
    {
        StateMachine.RemoveState<InitState>();
        StateMachine.RemoveState<MenuState>();
        StateMachine.RemoveState<GameState>();
        StateMachine.RemoveState<GlobalState>();
    }

    public void OnDestory()
    {
        AchieveManager.Instance.Uninitialize();
        UnInitGmaeState();
    }

    public void QuitGame() { }

    public void Uninitialize() { }

    protected override void OnCreate() => Log.Filter = LogKind.Assert;

    protected override void OnStart() => Initialize();

    protected override void Update()
    {
        // Timers fire before the states update, so a state change made by a callback takes effect
        // in the same frame.
        Scheduler.Instance.Update();
        StateMachine.Update();
        time += Time.Delta;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        // The first resume only clears the first-entry mark; later ones reset the ad flag,
        // provided Initialize has finished.
        if (mSDKInitialize && !isFirstEnterGame)
            WK_AdsManager.Instance.isOpenAd = false;
        isFirstEnterGame = false;
    }

    protected override void OnQuit() => AnalyticsManager.Instance.GamePlayTime(time);
}
