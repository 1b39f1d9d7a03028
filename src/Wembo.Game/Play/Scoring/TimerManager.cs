using Wembo.Game.Framework;

namespace Wembo.Game.Play;

/// <summary>The level time: the game-time seconds the hero is actually running, from the level's start (or the
/// end of its intro cinematic) to the goal, not counting deaths.</summary>
public sealed class TimerManager : Component
{
    /// <summary>Scene value set by the play button when the level starts with its cinematic.</summary>
    public const string LaunchCinematicKey = "LaunchCinematic";

    private static TimerManager? instance;

    private float timer;
    private bool counting;
    private bool cinematic;

    private readonly OnGameEvent onStart;
    private readonly OnGameEvent onStop;

    public TimerManager()
    {
        onStart = StartCounting;
        onStop = StopCounting;
    }

    public static TimerManager? Instance => instance.IsLive() ? instance : null;

    public float Timer => timer;

    public bool IsCounting => counting;

    public int Minutes => (int)(timer / 60f);

    public int Seconds => (int)(timer % 60f);

    public int TotalSeconds => (int)timer;

    protected override void OnCreate()
    {
        instance = this;
        cinematic = SceneParamsManager.Instance.GetBool(LaunchCinematicKey, false);
        timer = 0f;
        GameEventDispatcher.AddListener(cinematic ? OnEndCinematic.NAME : OnLevelLoaded.NAME, onStart);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, onStart);
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, onStop);
        GameEventDispatcher.AddListener(OnPlayerDead.NAME, onStop);
        GameEventDispatcher.AddListener(OnPlayerWillRespawn.NAME, onStop);
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnEnable() => instance = this;

    protected override void OnFrame()
    {
        // A death stops the clock only once its outcome is known; until then the hero lies dead on the resurrection
        // offer, its ad or the seconds before the tally, which is not running either.
        if (counting && !GameManager.IsWemboDead())
            timer += Clock.DeltaTime;
    }

    private void StartCounting(object? sender, GameEvent e) => counting = true;

    private void StopCounting(object? sender, GameEvent e) => counting = false;
}
