using Wembo.Content;
using Wembo.Engine.Input;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using Wembo.Playtest.Scenes.HeroTrack;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>
/// The real hero, booted as the game boots him (a fresh account through the CharCreator scene onto the flat proving track),
/// running by himself; a trap's real template is set down in his path and every action he is switched to is kept.
/// </summary>
public sealed class TrapRun : IDisposable
{
    private const int BootTicks = 600;
    private const int RunUpTicks = 60;

    public readonly List<ActionCode> Entered = [];
    public readonly List<string> Events = [];
    private readonly OnGameEvent onChange;
    private readonly OnGameEvent onEvent;

    public TrapRun(bool gore, bool vest, ulong seed = 3)
    {
        Runtime.Start(seed);
        KeyValueStore.Default = new KeyValueStore();
        GameManager.wemboIsDead = false;
        StaticBladeTrigger.collideShared = false;
        ToothPickSpike.charHit = false;
        WemboContent.Register();
        HeroTrackScene.Register();
        HeroBootScene.Register();
        SceneManager.Load(HeroBootScene.Name);
        for (var tick = 0; tick < BootTicks && !(CharHelper.GetCharStateMachine()?.IsCharacterPlaced() ?? false); tick++)
            Runtime.Tick();
        Machine = CharHelper.GetCharStateMachine() ?? throw new InvalidOperationException("the hero did not boot");
        Assert.True(Machine.IsCharacterPlaced(), "the hero was never put on the track");
        ConfigParams.useGore = gore;
        Store.Instance.GetItem((int)ShopItemId.Shield)!.Count = vest ? 1 : 0;
        Ticks(RunUpTicks);
        onChange = (_, e) => Entered.Add(((CharChangeState)e).CurrentState!.stateName);
        onEvent = (_, e) => Events.Add(e.Name);
        GameEventDispatcher.AddListener(CharChangeState.NAME, onChange);
        foreach (var name in new[] { PlayerHittedByArrow.NAME, PlayerWasPierced.NAME, PlayerWasCrushed.NAME })
            GameEventDispatcher.AddListener(name, onEvent);
    }

    public CharStateMachine Machine { get; }

    public Transform Hero => Machine.Transform;

    /// <summary>His speed along the track over the last tick, in units a second.</summary>
    public float Speed { get; private set; }

    public void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var z = Hero.Position.Z;
            Runtime.Tick();
            Speed = (Hero.Position.Z - z) / Clock.FixedDeltaTime;
        }
    }

    /// <summary>A copy of the template at <paramref name="path"/>, set down at <paramref name="position"/>.</summary>
    public SceneObject Place(string path, Vector3 position)
    {
        var template = Templates.Get(path);
        Assert.NotNull(template);
        return SceneObject.Instantiate(template, position, Quaternion.Identity);
    }

    /// <summary>Ticks until he has been switched to <paramref name="action"/>, or is in it, at most
    /// <paramref name="limit"/> ticks.</summary>
    public bool RunUntil(ActionCode action, int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            if (Entered.Contains(action) || Machine.GetCurrentState() == action)
                return true;
            Ticks(1);
        }

        return Entered.Contains(action);
    }

    /// <summary>Wings on his back, as the wings pickup gives them.</summary>
    public void GiveWings()
    {
        CharHelper.GetProps()!.HasWings = true;
        Machine.ShowWings();
    }

    /// <summary>A tap of the jump key.</summary>
    public void Jump()
    {
        Keyboard.Feed(Key.Space, true);
        Ticks(1);
        Keyboard.Feed(Key.Space, false);
    }

    /// <summary>Into the air on his wings: a jump into a wing gate, then on until its lift is spent. What he went
    /// through on the way is forgotten.</summary>
    public void TakeOff()
    {
        Jump();
        Place("Traps/WingsActivator", Hero.Position with { Y = 0f } + new Vector3(0f, 0f, 10f));
        var flying = false;
        for (var i = 0; i < 240 && !(flying && Machine.AccumAccel <= ActFly.MaxAccelK); i++)
        {
            Ticks(1);
            flying = Machine.GetCurrentState() == ActionCode.FLY;
        }

        Assert.True(flying && Machine.AccumAccel <= ActFly.MaxAccelK, "he never took off on his wings");
        Entered.Clear();
    }

    /// <summary>Whether his flight is boosted beyond what a glide reaches within <paramref name="limit"/> ticks.</summary>
    public bool BoostedWithin(int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            if (Machine.AccumAccel > ActFly.MaxAccelK)
                return true;
            Ticks(1);
        }

        return false;
    }

    public void Dispose()
    {
        ConfigParams.useGore = true;
        GameManager.wemboIsDead = false;
        StaticBladeTrigger.collideShared = false;
        ToothPickSpike.charHit = false;
        Runtime.Shutdown();
    }
}
