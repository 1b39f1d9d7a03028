using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Game.World.Traps;

/// <summary>
/// The dark below the track: a hero who drops into it dies falling, unless a safety spring he owns throws him back
/// up, once a life. After a level loads or the hero respawns, the first two entries into any armed fall trigger are
/// ignored (the hero's own colliders settling in), and after a death no fall trigger reacts for three real seconds.
/// </summary>
public sealed class FallTrigger : Component
{
    /// <summary>Real seconds after a fall death in which no fall trigger reacts.</summary>
    private const float QuietSeconds = 3f;

    /// <summary>Entries ignored after a load, a respawn or a rescue.</summary>
    private const int IgnoredEntries = 2;

    /// <summary>A death even when the hero owns a spring.</summary>
    public bool ignoreSprings;

    /// <summary>A pit's own trigger, reaching down to the pit's solid bottom: a hero who is still in it alive once
    /// the quiet time or the ignored entries have let him in, dies there rather than running on at the bottom.</summary>
    public bool reachesBottom;

    /// <summary>Armed: set when the level has loaded, or when the random track places the group that holds it.</summary>
    public bool check;

    public static bool collide;
    public static int checkUpdateCount = IgnoredEntries;
    public static float accumTime;

    /// <summary>Real seconds since start-up when the quiet time was last advanced.</summary>
    public static float lastTime;

    private OnGameEvent? onLevelLoaded;

    /// <summary>Whether a fall volume caught the hero in the death he lies in: he then only drops, so that he stays in
    /// the pit that caught him.</summary>
    public static bool HeroCaught { get; private set; }

    /// <summary>Ignores the next two entries again; the checkpoint respawn calls it.</summary>
    public static void Reset()
    {
        checkUpdateCount = IgnoredEntries;
        HeroCaught = false;
    }

    /// <summary>The run starts afresh, or again after a resurrection: no fall volume holds him.</summary>
    public static void Release() => HeroCaught = false;

    public void EnableTriggerCheck() => check = true;

    protected override void OnCreate()
    {
        onLevelLoaded = OnLevelLoadedEvent;
        GameEventDispatcher.AddListener(OnLevelLoaded.NAME, onLevelLoaded);
        lastTime = (float)Clock.RealTime;
    }

    protected override void OnDestroy()
    {
        if (onLevelLoaded != null)
            GameEventDispatcher.RemoveListener(OnLevelLoaded.NAME, onLevelLoaded);
    }

    private void OnLevelLoadedEvent(object? sender, GameEvent evt)
    {
        check = true;
        checkUpdateCount = IgnoredEntries;
    }

    protected override void OnFrame()
    {
        if (!collide)
            return;
        var now = (float)Clock.RealTime;
        accumTime += now - lastTime;
        lastTime = now;
        if (accumTime > QuietSeconds)
        {
            collide = false;
            accumTime = 0f;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!check)
            return;
        if (checkUpdateCount > 0)
        {
            checkUpdateCount--;
            return;
        }

        Catch(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // A spring that has caught him is left to throw him out.
        if (reachesBottom && check && CharHelper.GetCharStateMachine() is { } sm && sm.IsLive() && sm.GetCurrentState() != ActionCode.SAFETY_SPRING)
            Catch(other);
    }

    private void Catch(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other) || GameManager.IsWemboDead())
            return;
        var sm = CharHelper.GetCharStateMachine();
        if (!sm.IsLive())
            return;
        var state = sm.GetCurrentState();
        if (state == ActionCode.RUNNING_TO_GOAL || (state == ActionCode.SAFETY_SPRING && sm.IsGoingUp))
            return;
        if (!ignoreSprings && SafetySpringHelper.WillShowSafetySpringPopup())
        {
            checkUpdateCount = IgnoredEntries;
            return;
        }

        Die(sm);
    }

    private void Die(CharStateMachine sm)
    {
        accumTime = 0f;
        lastTime = (float)Clock.RealTime;
        collide = true;
        HeroCaught = true;
        SoundManager.PlaySound((int)SndId.SND_DOWN_ABYSS);
        if (PlayerAccount.Instance is { currentGameMode: PlayerAccount.GameMode.Survival } && CharHelper.GetProps() is { HasWings: true })
            sm.RemoveWings(true, true);
        GameEventDispatcher.Dispatch(this, new PlayerDieFalling());
    }
}
