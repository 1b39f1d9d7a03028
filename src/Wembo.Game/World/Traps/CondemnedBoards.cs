using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;

namespace Wembo.Game.World.Traps;

/// <summary>
/// Rotten boards nailed across the track: the hero bursts through them in a shower of splinters, staggering unless
/// he runs fast enough, and skullies hidden behind them spill out along his line.
/// </summary>
public sealed class CondemnedBoards : HeroTrap
{
    public const string SilverSkully = PickeableItem.SilverSkully;
    public const string GoldSkully = PickeableItem.GoldSkully;

    /// <summary>Units between two skullies along the track.</summary>
    private const float SkullySpacing = 2f;

    private const float SkullyLift = 0.5f;

    /// <summary>Where the broken parts start, above the boards' origin.</summary>
    private static readonly Vector3 BreakLift = new(0f, 2f, 0f);

    private const float MaxSpin = 360f;

    public SceneObject?[] brokenParts = [];
    public SceneObject? boardPS;
    public int skulliesToThrow;
    public bool useSilverSkullies = true;

    /// <summary>A hero at this speed or faster runs straight through, in units a second.</summary>
    public float maxSpeedToBounce = 22f;

    public ParticleSystem[] ps = [];
    public bool exploded;
    public SceneObject?[] skullies = [];

    protected override bool AsksVest => false;

    protected override void OnStart()
    {
        exploded = false;
        foreach (var part in brokenParts)
            part?.SetActive(false);
        if (skulliesToThrow > 0)
            MakeSkullies();
        if (boardPS.IsLive())
        {
            ps = [.. boardPS.GetComponentsInChildren<ParticleSystem>(includeInactive: true)];
            boardPS.SetActive(false);
        }
    }

    /// <summary>The skullies ride with the boards' chunk, so a chunk that the endless track throws away takes them
    /// with it instead of leaving them to pile up.</summary>
    private void MakeSkullies()
    {
        var template = Resources.Load<SceneObject>(useSilverSkullies ? SilverSkully : GoldSkully);
        if (template == null)
            return;
        var at = Transform.Position;
        var holder = Transform.Parent;
        skullies = new SceneObject?[skulliesToThrow];
        for (var i = 0; i < skulliesToThrow; i++)
        {
            var skully = SceneObject.Instantiate(template, new Vector3(at.X, at.Y + SkullyLift, at.Z + SkullySpacing * i),
                Quaternion.Identity, holder?.Object);
            skully.SetActive(false);
            skullies[i] = skully;
        }
    }

    protected override void OnHero(CharStateMachine hero, Collider other, bool vest)
    {
        TrapFeedback.Play(SndId.SND_WOOD_CRACK);
        if (boardPS.IsLive())
        {
            boardPS.SetActive(true);
            foreach (var splinters in ps)
                splinters.Emit = true;
        }

        if (GetComponent<MeshRenderer>() is { } look)
            look.IsEnabled = false;
        Break();
        foreach (var skully in skullies)
            skully?.SetActive(true);
        if (hero.Speed < maxSpeedToBounce)
            hero.SwitchTo(ActionCode.STAGGER);
    }

    private void Break()
    {
        if (exploded)
            return;
        if (GetComponent<Collider>() is { } collider)
            collider.IsEnabled = false;

        var from = Transform.Position + BreakLift;
        foreach (var part in brokenParts)
        {
            if (!part.IsLive())
                continue;
            part.SetActive(true);
            if (part.GetComponent<MeshRenderer>() is { } look)
                look.IsEnabled = true;
            if (part.GetComponent<Rigidbody>() is not { } body)
                continue;
            body.IsKinematic = true;
            part.Transform.Position = from;
            body.IsKinematic = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.AddForce(new Vector3(Rng.Shared.Range(200f, 400f), Rng.Shared.Range(0f, 400f), Rng.Shared.Range(400f, 800f)));
            body.AddTorque(new Vector3(Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin), Rng.Shared.Range(0f, MaxSpin)));
        }

        exploded = true;
    }
}
