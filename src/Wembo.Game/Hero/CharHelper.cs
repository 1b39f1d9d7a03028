using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// Static ways in to the one hero of the current scene (the object tagged "Player") and his parts, each found once
/// and kept; a kept thing that has been destroyed counts as missing, so after a scene change the new hero is found.
/// It also tells hero colliders from others, finds bones by name, hangs the jetpack and wings on his torso and
/// puts him on the floor at level start.
/// </summary>
public static class CharHelper
{
    public const string PlayerTag = "Player";
    public const string JetpackTemplate = "Characters/Prefabs/Jetpack/Jetpack_torso1";
    public const string JetpackMaterial = "Characters/Materials/Jetpack";
    public const string WingsTemplate = "Characters/Prefabs/Wings/Wings_torso1";
    public const string TorsoBone = "torso1";

    /// <summary>Height the start ray is cast down from, in units.</summary>
    private const float StartRayHeight = 1000f;

    /// <summary>The wings hang turned this far about z, in degrees.</summary>
    private const float WingsRoll = 90f;

    private static SceneObject? player;
    private static Transform? playerT;
    private static CharStateMachine? sm;
    private static CharSkin? skin;
    private static CharBloodSplat? bloodSplat;
    private static CharProps? props;
    private static CharEffects? effects;
    private static CharacterController? cc;
    private static SceneObject? jetpackGO;

    /// <summary>Drops what is kept of <paramref name="hero"/>, when he is gone.</summary>
    public static void Forget(SceneObject hero)
    {
        if (player != hero)
            return;
        player = null;
        playerT = null;
        sm = null;
        skin = null;
        bloodSplat = null;
        props = null;
        effects = null;
        cc = null;
        jetpackGO = null;
    }

    public static SceneObject? GetPlayer()
    {
        if (!player.IsLive())
            player = SceneObject.FindWithTag(PlayerTag);
        return player;
    }

    /// <summary>The hero's transform; null when there is no hero.</summary>
    public static Transform? GetPlayerTransform()
    {
        if (playerT == null || !playerT.Object.IsLive())
            playerT = GetPlayer()?.Transform;
        return playerT;
    }

    public static CharStateMachine? GetCharStateMachine() => Cached(ref sm);

    /// <summary>The hero's visible body, through which traps tear, pierce and blink him.</summary>
    public static CharSkin? GetCharSkin() => Cached(ref skin);

    /// <summary>The blood the hero's skin and portrait show.</summary>
    public static CharBloodSplat? GetCharBloodSplat() => Cached(ref bloodSplat);

    public static CharProps? GetProps() => Cached(ref props);

    public static CharEffects? GetEffects() => Cached(ref effects);

    public static CharacterController? GetCharacterController() => Cached(ref cc);

    private static T? Cached<T>(ref T? cache) where T : Component
    {
        if (cache.IsLive() && cache!.Object == player && player.IsLive())
            return cache;
        cache = GetPlayer()?.GetComponent<T>();
        return cache;
    }

    /// <summary>
    /// The first transform among <paramref name="goPlayer"/> and its active descendants, parents first, named
    /// <paramref name="boneName"/> ignoring case; its name then takes that exact spelling.
    /// </summary>
    public static Transform? GetTransformByName(SceneObject goPlayer, string boneName)
    {
        var found = FindActive(goPlayer.Transform, boneName);
        if (found == null)
        {
            Log.Warn(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Cannot find the bone {0} for {1}", boneName, goPlayer.Path));
            return null;
        }

        found.Object.Name = boneName;
        return found;
    }

    public static Transform? GetTransformByName(string boneName)
    {
        var hero = GetPlayer();
        return hero == null ? null : GetTransformByName(hero, boneName);
    }

    /// <summary>The root itself, switched on or not, or the first of its active branches' bones by that name.</summary>
    private static Transform? FindActive(Transform at, string name)
    {
        if (string.Equals(at.Object.Name, name, StringComparison.OrdinalIgnoreCase))
            return at;
        foreach (var child in at.Children)
        {
            if (CharBuilderHelper.FindActiveBone(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The hero's root and his bones are tagged "Player" and "PlayerBone"; case matters.</summary>
    public static bool IsColliderFromPlayer(Collider collider) =>
        collider.IsLive() && collider.Object.Tag.StartsWith(PlayerTag, StringComparison.Ordinal);

    /// <summary>The hero root above a bone.</summary>
    public static SceneObject? GetPlayerFromBone(Transform bone)
    {
        for (var t = bone; t != null; t = t.Parent)
        {
            if (t.Object.Tag == PlayerTag)
                return t.Object;
        }

        return null;
    }

    public static void DisablePlayer() => GetPlayer()?.SetActive(false);

    /// <summary>Puts the hero on the topmost floor or platform over the origin; from then on he moves.</summary>
    public static void PlaceCharacterOnStart()
    {
        var hero = GetPlayer();
        if (hero == null)
        {
            Log.Error("Error. Cannot the character in scene.");
            return;
        }

        if (!Physics.Raycast(new Vector3(0f, StartRayHeight, 0f), Vectors.Down, out var hit, float.PositiveInfinity, Layer.Floor | Layer.Platform))
        {
            Log.Error("Error. Cannot find the floor or platform to place the character");
            return;
        }

        hero.Transform.Position = hit.Point;
        var machine = GetCharStateMachine();
        if (machine != null)
            machine.characterPlaced = true;
    }

    /// <summary>Hangs the jetpack on the torso and keeps it; callers put the hero at the origin first.</summary>
    public static SceneObject? AttachJetpack()
    {
        jetpackGO = Attach(JetpackTemplate, keepRotation: true);
        var renderer = jetpackGO?.GetComponent<MeshRenderer>();
        var material = Resources.Load<Material>(JetpackMaterial);
        if (renderer != null && material != null)
            renderer.SharedMaterial = material;
        return jetpackGO;
    }

    public static void HideJetpack() => SetJetpackShown(false);

    public static void ShowJetpack() => SetJetpackShown(true);

    private static void SetJetpackShown(bool shown)
    {
        var renderer = jetpackGO.IsLive() ? jetpackGO!.GetComponent<MeshRenderer>() : null;
        if (renderer != null)
            renderer.IsVisible = shown;
    }

    public static bool IsJetpackVisible()
    {
        var renderer = jetpackGO.IsLive() ? jetpackGO!.GetComponent<MeshRenderer>() : null;
        return renderer != null && renderer.IsVisible;
    }

    public static void DetachJetpack()
    {
        if (jetpackGO.IsLive())
            SceneObject.Destroy(jetpackGO);
        jetpackGO = null;
    }

    /// <summary>Hangs a jetpack, not kept, when the level holds a jetpack pickup.</summary>
    public static SceneObject? AttachJetpackIfNecessary() =>
        SceneObject.Find("JetpackItem") != null ? Attach(JetpackTemplate, keepRotation: true) : null;

    /// <summary>Hangs wings on the torso when the level holds a wings pickup ("WingsItem") or is a random rooftop
    /// run.</summary>
    public static SceneObject? AttachWingsIfNecessary()
    {
        var account = PlayerAccount.Available;
        var rooftop = account?.CurrentLevel != null && account.CurrentLevel.Contains("Rooftop-Random", StringComparison.Ordinal);
        return SceneObject.Find("WingsItem") != null || rooftop ? Attach(WingsTemplate, keepRotation: false) : null;
    }

    private static SceneObject? Attach(string path, bool keepRotation)
    {
        var torso = GetTransformByName(TorsoBone);
        var template = Resources.Load<SceneObject>(path);
        if (torso == null || template == null)
        {
            if (template == null)
                Log.Warn($"Cannot find {path}.");
            return null;
        }

        var made = SceneObject.Instantiate(template);
        made.Name = template.Name;
        made.Transform.SetParent(torso, keepWorldPose: false);
        // The template's pose is its pose on the hero standing at the origin in his rest pose. Read against his own
        // template's torso, it holds whatever pose a clip has him in at this moment (a run's lean, a flight).
        var rest = RestTorso();
        if (rest != null)
        {
            made.Transform.LocalPosition = rest.InverseTransformPoint(template.Transform.Position);
            made.Transform.LocalRotation = keepRotation
                ? Quaternion.Inverse(rest.Rotation) * template.Transform.Rotation
                : Rotation.Euler(0f, 0f, WingsRoll);
        }
        else
        {
            made.Transform.Position = template.Transform.Position;
            if (keepRotation)
                made.Transform.Rotation = template.Transform.Rotation;
            else
                made.Transform.LocalRotation = Rotation.Euler(0f, 0f, WingsRoll);
        }

        made.Transform.LocalScale = template.Transform.LocalScale;
        return made;
    }

    /// <summary>The torso of the hero's own template, which stands at the origin in the rest pose; null when the
    /// hero was not made from a complete template.</summary>
    private static Transform? RestTorso()
    {
        var hero = GetPlayer();
        var template = hero == null ? null : Templates.Get(CharCreator.CompletePrefabs + hero.Name);
        return template == null ? null : GetTransformByName(template, TorsoBone);
    }
}
