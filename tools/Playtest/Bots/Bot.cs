namespace SizzleStreet.Playtest.Bots;

/// <summary>
/// Plays as a person does: it reads the scene to decide, and acts only through keys and the pointer. Each verb runs
/// the game until it is done, and fails the scenario when it cannot be done.
/// </summary>
internal sealed partial class Bot(Session session)
{
    private const float Patience = 10;

    /// <summary>The loading screen has made way for the game.</summary>
    public static bool IsPlayable =>
        GameplayManager.Initialized && GameViewsManager.Initialized && GameViewsManager.GetView<UIMainView>().IsRunning
        && UILoadingScene.GetInstance is not { IsRunning: true };

    public Session Session => session;

    public PlayerCharacterController Player => PlayerCharacterController.Instance;

    public Vector3 Position => Player.Transform.Position;

    public UIInputView Controls => View<UIInputView>();

    /// <summary>What the crosshair is on.</summary>
    public SceneObject? Target => InteractionManager.Instance.objectInteractable;

    private static InputDevices Devices => World.Current.Get<InputDevices>();

    public T View<T>() where T : BaseView => GameViewsManager.GetView<T>();

    /// <summary>Lets seconds of the player's own time pass, which also run while the game is held.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < FramesIn(seconds); frame++)
        {
            session.Step();
        }
    }

    /// <param name="what">Completes "gave up waiting for".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience) =>
        Repeat(session.Step, condition, $"waiting for {what}", seconds);

    /// <summary>As <see cref="WaitUntil"/>, closing the popups that come up meanwhile.</summary>
    public void IdleUntil(Func<bool> condition, string what, float seconds = Patience) =>
        Repeat(Idle, condition, $"waiting for {what}", seconds);

    /// <summary>Waits out the loading screen.</summary>
    public void WaitForPlay() => WaitUntil(() => IsPlayable, "the game to start", seconds: 30);

    /// <summary>Keeps a key down while doing something else.</summary>
    public void While(Key key, Action action)
    {
        Devices.SetKey(key, true);
        action();
        Devices.SetKey(key, false);
        session.Step();
    }

    public void Hold(float seconds, Key key) => While(key, () => Wait(seconds));

    public void Tap(Key key) => While(key, session.Step);

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / session.FrameSeconds - .001f);

    private void Idle()
    {
        DismissPopups();
        session.Step();
    }

    private void Repeat(Action attempt, Func<bool> isDone, string doing, float seconds)
    {
        var deadline = Time.Clock.RealNow + seconds;
        while (!isDone())
        {
            if (Time.Clock.RealNow > deadline)
            {
                session.Shot("gave-up");
                var position = PlayerCharacterController.GetInstance?.Transform.Position;
                throw new PlaytestFailure($"Gave up {doing} after {seconds:0.#} s, standing at {position:0.0}.");
            }

            attempt();
        }
    }
}
