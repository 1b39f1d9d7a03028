/*
 * Makes ten particle effects on the first frame, or on the first request if that comes sooner,
 * keeps them inactive, and switches them on and off as the hero's actions ask. The Enable methods
 * go through Start, which activates the object and turns on its emitters. Effects end in different
 * ways: the vest, spring and afterburner bursts by a Delay, the respawn glow by a count in
 * OnFrame, and others by a Disable call. While burnParticlesEnabled is set, OnFrame also moves the
 * flames to the hero's torso.
 */
using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>
/// The hero's own puffs and bursts: landing dust, the thump of a deadly fall, flames that follow a burning body,
/// the respawn glow, the vest and spring bursts, the afterburner trail, surfing dust and the feathers of blown-apart
/// wings. Each is made once and then only moved, shown and hidden.
/// </summary>
public sealed class CharEffects : Component
{
    private const float BurstSeconds = 3f;
    private const float RespawnSeconds = 2f;

    /// <summary>
    /// The order of rows matters: Make copies its results to the fields by index, so row 7 must
    /// stay the afterburner and row 9 the wings burst. A new row needs a matching assignment there.
    /// OnHero tells whether the copy becomes a child of the hero.
    /// </summary>
    private static readonly (string Resource, string Name, bool OnHero)[] Table =
    [
        ("Prefabs/GroundImpact", "GroundImpact", true),
        ("Prefabs/HardLandingParticles", "HardLanding", true),
        ("Prefabs/PlayerImpact", "PlayerImpact", true),
        ("Prefabs/BurningPlayerParticles", "BurningPlayerParticles", true),
        ("Prefabs/PlayerRespawn", "RespawnPlayerParticles", true),
        ("Prefabs/PlayerUseProtectiveVest", "ProtectiveVestParticles", true),
        ("Prefabs/PlayerBounceSpring", "PlayerBounceSpring", true),
        ("Prefabs/PlayerAccelerate", "PlayerAccelerate", false),
        ("Prefabs/PlayerDragParticles", "PlayerDrag", true),
        ("Prefabs/WingsExplosion", "WingsExplosion", true),
    ];

    public SceneObject? groundImpact;
    public SceneObject? hardLanding;
    public SceneObject? playerImpact;
    public SceneObject? burnParticles;
    public SceneObject? respawnParticles;
    public SceneObject? protectiveVestParticles;
    public SceneObject? bounceSpringParticles;
    public SceneObject? afterBurnerParticles;
    public SceneObject? dragParticles;
    public SceneObject? wingsExplosionParticles;

    public bool disableRespawnParticles;
    public bool burnParticlesEnabled;
    /// <summary>
    /// Seconds the respawn glow has been showing; counted only while disableRespawnParticles is
    /// set.
    /// </summary>
    public float accumTime;

    private Transform? torso1;
    private bool made;
    /// <summary>
    /// One list reused by Start for whichever effect is being switched on, so that no list is made
    /// per burst.
    /// </summary>
    private readonly List<ParticleSystem> emitters = [];
    private Action? hideVest;
    private Action? hideSpring;
    private Action? hideAfterBurner;

    /// <summary>
    /// This may run before Make has filled the fields; Hide passes over the nulls.
    /// </summary>
    protected override void OnEnable() => DisableParticles();

    /// <summary>
    /// The afterburner trail is the one effect made without the hero as parent, so it has to be
    /// destroyed by name here.
    /// </summary>
    protected override void OnDestroy() => SceneObject.Destroy(afterBurnerParticles);

    protected override void OnFrame()
    {
        Make();
        if (disableRespawnParticles)
        {
            accumTime += Clock.DeltaTime;
            if (accumTime > RespawnSeconds)
            {
                Hide(respawnParticles);
                disableRespawnParticles = false;
            }
        }

        if (burnParticlesEnabled)
        {
            // The bone is looked up on the first burning frame and then kept; if the hero has no
            // such child, the one held by CharBuilderHelper serves.
            torso1 ??= CharBuilderHelper.GetTransformByName(Object, "torso1") ?? CharBuilderHelper.torso1;
            if (torso1.IsLive() && burnParticles.IsLive())
                burnParticles.Transform.Position = torso1.Position;
        }
    }

    private void Make()
    {
        if (made)
            return;
        // Set before the loading, so a missing template is warned about once and not again on each
        // frame.
        made = true;
        hideVest = () => Hide(protectiveVestParticles);
        hideSpring = () => Hide(bounceSpringParticles);
        hideAfterBurner = () => Hide(afterBurnerParticles);
        var made10 = new SceneObject?[Table.Length];
        for (var i = 0; i < Table.Length; i++)
        {
            var (resource, name, onHero) = Table[i];
            var template = Resources.Load<SceneObject>(resource);
            if (template == null)
            {
                Log.Warn("Cannot find the effect " + resource);
                // The slot stays null and its field too; Start, Hide and MoveToHero all skip an
                // effect that is not live.
                continue;
            }

            var effect = SceneObject.Instantiate(template, onHero ? Object : null);
            effect.Name = name;
            effect.Transform.LocalPosition = Vector3.Zero;
            effect.SetActive(false);
            made10[i] = effect;
        }

        groundImpact = made10[0];
        hardLanding = made10[1];
        playerImpact = made10[2];
        burnParticles = made10[3];
        respawnParticles = made10[4];
        protectiveVestParticles = made10[5];
        bounceSpringParticles = made10[6];
        afterBurnerParticles = made10[7];
        dragParticles = made10[8];
        wingsExplosionParticles = made10[9];
        burnParticlesEnabled = false;
    }

    public void EnableImpactGround() => Start(groundImpact);

    public void EnableHardLanding() => Start(hardLanding);

    public void EnablePlayerImpact() => Start(playerImpact);

    /// <summary>
    /// Nothing times the flames out: they burn and follow the torso until DisableParticles hides
    /// them and clears the flag.
    /// </summary>
    public void EnableBurnParticles()
    {
        Start(burnParticles);
        burnParticlesEnabled = true;
    }

    public void EnableProtectiveVestParticles()
    {
        Start(protectiveVestParticles);
        // The hide action is read only after Start has returned, and Start calls Make, so it is
        // set by then.
        Delay(BurstSeconds, hideVest!);
    }

    public void EnableBounceSpringParticles()
    {
        Start(bounceSpringParticles);
        Delay(BurstSeconds, hideSpring!);
    }

    public void EnableAfterBurnerParticles()
    {
        // With no parent to carry it, the trail is put at the hero's position on each use and
        // stays behind there as he runs on.
        MoveToHero(afterBurnerParticles, 0f);
        Start(afterBurnerParticles);
        Delay(BurstSeconds, hideAfterBurner!);
    }

    public void EnableDragParticles()
    {
        MoveToHero(dragParticles, 0f);
        Start(dragParticles);
    }

    public void DisableDragParticles() => Hide(dragParticles);

    public void EnableRespawnParticles()
    {
        Start(respawnParticles);
        // Starting again from zero gives a second respawn its full two seconds, even if the first
        // glow is still showing.
        accumTime = 0f;
        disableRespawnParticles = true;
    }

    public void EnableWingsExplosionParticles()
    {
        // The burst sits one unit above the hero's origin: with him at height 5 it appears at 6.
        MoveToHero(wingsExplosionParticles, 1f);
        Start(wingsExplosionParticles);
    }

    public void DisableWingsExplosionParticles() => Hide(wingsExplosionParticles);

    /// <summary>Hides the lasting effects, at a hero reset; the impact, the respawn glow and the wings burst go on.</summary>
    public void DisableParticles()
    {
        Hide(groundImpact);
        Hide(hardLanding);
        Hide(burnParticles);
        Hide(dragParticles);
        Hide(protectiveVestParticles);
        Hide(bounceSpringParticles);
        Hide(afterBurnerParticles);
        // Without this OnFrame would go on moving the hidden flames.
        burnParticlesEnabled = false;
    }

    private void MoveToHero(SceneObject? effect, float rise)
    {
        if (effect.IsLive())
            effect.Transform.Position = Transform.Position + new Vector3(0f, rise, 0f);
    }

    private void Start(SceneObject? effect)
    {
        Make();
        if (!effect.IsLive())
            return;
        // The search below does not ask for inactive objects, so the effect is made active first.
        effect.SetActive(true);
        // Emptied first, so that emitters of the effect started before are not switched on again
        // with this one.
        emitters.Clear();
        effect.GetComponentsInChildren(emitters);
        foreach (var emitter in emitters)
            emitter.Emit = true;
    }

    private static void Hide(SceneObject? effect)
    {
        if (effect.IsLive())
            effect.SetActive(false);
    }
}
