using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Play;

namespace Wembo.Game.Hero;

// The level objects that hand out and take away the jetpack and the wings.

/// <summary>A jetpack lying on the track: the hero who runs through it wears it, with its heat dial on the HUD.</summary>
public sealed class JetpackItem : Component
{
    private const float DisappearSeconds = 0.5f;

    /// <summary>Shown on pickup.</summary>
    public SceneObject? Shine;

    private bool disappear;
    private float accumTime;
    private bool picked;

    protected override void OnStart()
    {
        picked = disappear = false;
        if (Shine.IsLive())
            Shine!.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked || !CharHelper.IsColliderFromPlayer(other))
            return;
        var sm = CharHelper.GetCharStateMachine();
        var props = CharHelper.GetProps();
        if (props != null)
            props.HasJetpack = true;
        if (sm != null)
        {
            JetpackMount.Ensure(sm);
            sm.ShowJetpack(true);
            sm.ShowJetpack();
            if (sm.jetpack.IsLive())
                sm.jetpack!.GetComponent<Jetpack>()?.DisableAll();
        }

        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_JETPACK_PICKUP);
        if (Shine.IsLive())
            Shine!.SetActive(true);
        var renderer = Object.GetComponent<MeshRenderer>();
        if (renderer != null)
            renderer.IsVisible = false;
        disappear = picked = true;
        accumTime = 0f;
    }

    protected override void OnFrame()
    {
        if (!disappear)
            return;
        accumTime += Clock.DeltaTime;
        if (accumTime > DisappearSeconds)
        {
            disappear = false;
            Object.SetActive(false);
        }
    }
}

/// <summary>A spinning fuel can that fills the jetpack's tank.</summary>
public sealed class JetpackFuel : Component
{
    /// <summary>Spin about its own z axis, degrees a second.</summary>
    private const float SpinSpeed = 100f;

    private bool collide;

    protected override void OnStart() => collide = false;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Rotation.AngleAxis(SpinSpeed * Clock.DeltaTime, Vector3.UnitZ);

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_FUEL);
        var props = CharHelper.GetProps();
        if (props != null)
            props.JetPackFuelLeft = props.MaxJetPackFuel;
        SceneObject.Destroy(Object);
        collide = true;
    }
}

/// <summary>A pair of wings spinning over the track: the hero who takes them flies where the track drops away.</summary>
public sealed class WingsItem : Component
{
    private const float SpinSpeed = 50f;
    private const float DisappearSeconds = 0.1f;

    /// <summary>The level's wings pickup, or null.</summary>
    public static WingsItem? Instance;

    public SceneObject? Shine;

    /// <summary>The spinning model.</summary>
    public Transform? wingsPickup;

    private bool disappear;
    private float accumTime;
    private bool picked;

    protected override void OnEnable()
    {
        Instance = this;
        if (picked)
            Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnStart()
    {
        if (CharHelper.GetProps() is { HasWings: true })
        {
            Object.SetActive(false);
            return;
        }

        picked = disappear = false;
        if (Shine.IsLive())
            Shine!.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (disappear)
        {
            accumTime += Clock.DeltaTime;
            if (accumTime > DisappearSeconds)
            {
                disappear = false;
                Object.SetActive(false);
            }

            return;
        }

        if (!picked && wingsPickup != null && wingsPickup.Object.IsLive())
            wingsPickup.LocalRotation *= Rotation.AngleAxis(SpinSpeed * Clock.DeltaTime, Vector3.UnitZ);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (picked || !CharHelper.IsColliderFromPlayer(other))
            return;
        var props = CharHelper.GetProps();
        if (props != null)
            props.HasWings = true;
        CharHelper.GetCharStateMachine()?.ShowWings();
        SoundManager.PlaySound(Transform.Position, (int)SndId.SND_WINGS);
        if (Shine.IsLive())
            Shine!.SetActive(true);
        disappear = picked = true;
        accumTime = 0f;
    }
}

/// <summary>Rising air: a hero flying through it gets lift for a few seconds; once per pass.</summary>
public sealed class WingsBlower : Component
{
    private bool collide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collide || !CharHelper.IsColliderFromPlayer(other))
            return;
        var sm = CharHelper.GetCharStateMachine();
        if (sm != null && sm.GetCurrentState() == ActionCode.FLY && sm.GetCurrentAction() is ActFly fly)
            fly.OverABlower();
        collide = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (collide && CharHelper.IsColliderFromPlayer(other))
            collide = false;
    }
}

/// <summary>The point on the track past which the wings are taken away (after the HUD's countdown), and a jetpack
/// carried before comes back.</summary>
public sealed class NoWings : Component
{
    /// <summary>Marks the spot while building the level; removed at start.</summary>
    public SceneObject? editorPlane;

    private float zPos;
    private bool wingsWereRemoved;
    private OnTimerFinish? removeWings;

    protected override void OnStart()
    {
        zPos = Transform.Position.Z;
        removeWings = RemoveWings;
        if (editorPlane.IsLive())
            SceneObject.Destroy(editorPlane!);
    }

    protected override void OnFrame()
    {
        if (wingsWereRemoved)
            return;
        var hero = CharHelper.GetPlayerTransform();
        if (hero == null || hero.Position.Z < zPos)
            return;
        wingsWereRemoved = true;
        var countdown = WingsLeftTime.Instance;
        if (countdown.IsLive())
            countdown!.StartWingsOutTimer(removeWings!);
        else
            RemoveWings();
    }

    public void RemoveWings()
    {
        var sm = CharHelper.GetCharStateMachine();
        if (sm == null)
            return;
        sm.RemoveWings(true, true);
        sm.ShowJetpack();
    }
}
