using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;
using Wembo.Game.World.Traps;

namespace Wembo.Game.Play;

/// <summary>Keeps where the hero comes back after a death (his start, then the last checkpoint he passed) and
/// puts him back there, standing on the floor with the camera behind him.</summary>
public sealed class CheckPointManager : Component
{
    /// <summary>The floors a respawn may land on: Floor, Decorations, Platform and FloorBase.</summary>
    public const int FloorMask = Layer.Floor | Layer.Decorations | Layer.Platform | Layer.FloorBase;

    /// <summary>The ray's start above a respawn point at height 0, so it finds the topmost floor there.</summary>
    private const float HighRayStart = 1000f;

    /// <summary>The ray starts this far above a respawn point with a height of its own.</summary>
    private const float RayLift = 4f;

    /// <summary>The hero is put this far above the floor found, and drops onto it.</summary>
    private const float LandingLift = 2f;

    private static CheckPointManager? instance;

    private Vector3 lastPlayerPosition;
    private Transform? playerT;

    public static CheckPointManager? Instance => instance.IsLive() ? instance : null;

    /// <summary>Where the hero comes back.</summary>
    public static Vector3 LastPosition => Instance?.lastPlayerPosition ?? Vector3.Zero;

    protected override void OnCreate()
    {
        instance = this;
        FindPlayer();
    }

    protected override void OnFrame()
    {
        if (playerT == null || !playerT.Object.IsLive())
            FindPlayer();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void FindPlayer()
    {
        if (playerT != null && playerT.Object.IsLive())
            return;
        playerT = CharHelper.GetPlayerTransform();
        if (playerT == null)
            return;
        var start = playerT.Position;
        lastPlayerPosition = start with { Z = MathF.Max(start.Z, 0f) };
    }

    /// <summary>Stores a checkpoint's position as the respawn point.</summary>
    public static void CheckPoint(Vector3 cpPos)
    {
        if (Instance is { } manager)
            manager.lastPlayerPosition = cpPos;
    }

    /// <summary>Adventure and challenge: the hero back at the last checkpoint, whole, blinking, with his
    /// respawn sparkle.</summary>
    public static void RespawnOnLastCheckPoint()
    {
        if (Instance is not { } manager || CharHelper.GetPlayer() is not { } hero)
            return;
        Rock.Relocate();
        Barrel.Relocate();
        MoveHero(hero, manager.lastPlayerPosition);
        ChunkRelocator.ModifyChunkVisibility();
        PlaceOnFloor(hero);
        CharHelper.GetCharStateMachine()?.ResetChar();
        var skin = CharHelper.GetCharSkin();
        skin?.Blink(2f);
        skin?.ClearBloodSpurrs();
        CharHelper.GetCharBloodSplat()?.ResetDamage();
        CharHelper.GetEffects()?.EnableRespawnParticles();
        // The fall trigger he died in must not take him again as he comes back over it.
        FallTrigger.Reset();
        SoundManager.PlaySound((int)SndId.SND_TELEPORTER);
    }

    /// <summary>Survival: the lighter respawn of a restart or resurrection in place; the caller plays its sound.</summary>
    public static void RespawnForEndless()
    {
        if (Instance is not { } manager || CharHelper.GetPlayer() is not { } hero)
            return;
        MoveHero(hero, manager.lastPlayerPosition);
        CharHelper.GetCharStateMachine()?.ResetChar();
        PlaceOnFloor(hero);
        hero.GetComponent<CharSkin>()?.ClearBloodSpurrs();
        hero.GetComponent<CharBloodSplat>()?.ResetDamage();
        CharHelper.GetEffects()?.EnableRespawnParticles();
    }

    private static void MoveHero(SceneObject hero, Vector3 position)
    {
        if (hero.GetComponent<CharacterController>() is { } controller)
            controller.Teleport(position);
        else
            hero.Transform.Position = position;
    }

    /// <summary>Drops the hero onto the topmost floor under him, 2 units above it, and snaps the camera.</summary>
    private static void PlaceOnFloor(SceneObject hero)
    {
        var at = hero.Transform.Position;
        var from = new Vector3(at.X, at.Y == 0f ? HighRayStart : at.Y + RayLift, at.Z);
        if (!Physics.Raycast(from, -Vector3.UnitY, out var hit, float.PositiveInfinity, FloorMask))
        {
            Log.Info("Cannot find the floor");
            return;
        }

        MoveHero(hero, hit.Point + new Vector3(0f, LandingLift, 0f));
        Camera.Main?.Object.GetComponent<WemboCamera>()?.ChangeCameraPosNow();
    }
}
