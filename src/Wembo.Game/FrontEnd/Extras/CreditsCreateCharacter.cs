using Wembo.Engine.Animation;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// One of the game's avatars, picked at random among those that have a model, falling for ever in a dramatic pose
/// behind the credits.
/// </summary>
public sealed class CreditsCreateCharacter : Component
{
    public const string CompletePrefabs = CharCreator.CompletePrefabs;
    public const string Clip = "DramaticFalling";

    /// <summary>Share of the clip's own pace it plays at.</summary>
    private const float ClipSpeed = 0.7f;

    public SceneObject? player;

    protected override void OnCreate()
    {
        var template = Pick(Store.Instance.GetItemsByType("avatar") ?? [], static name => Templates.Has(CompletePrefabs + name));
        if (template == null)
            return;
        player = SceneObject.Instantiate(Templates.Get(CompletePrefabs + template)!);
        player.Name = template;
        player.Transform.Position = Transform.Position;
    }

    /// <summary>A uniformly random avatar's model name among those that <paramref name="hasModel"/>; null when none
    /// has one, rather than drawing for ever.</summary>
    public static string? Pick(ItemInfo[] avatars, Func<string, bool> hasModel)
    {
        var names = new List<string>();
        foreach (var avatar in avatars)
        {
            if (avatar is AvatarItemInfo { AvatarPrefab: { Length: > 0 } name } && hasModel(name))
                names.Add(name);
        }

        return names.Count == 0 ? null : names[Rng.Shared.Range(0, names.Count)];
    }

    protected override void OnStart()
    {
        if (!player.IsLive())
            return;
        // He only falls: no brain, no feet on the ground, no body of his own.
        SceneObject.DestroyImmediate(player!.GetComponentInChildren<CharStateMachine>(includeInactive: true));
        SceneObject.DestroyImmediate(player.GetComponentInChildren<CharacterController>(includeInactive: true));
        foreach (var body in player.GetComponentsInChildren<Rigidbody>(includeInactive: true))
            body.IsKinematic = true;
        var clips = player.GetComponent<ClipPlayer>();
        if (clips?[Clip] is { } state)
        {
            state.Wrap = WrapMode.Loop;
            clips.Play(Clip);
            state.NormalizedSpeed = ClipSpeed;
        }

        player.Transform.Rotation = player.Transform.Rotation * Rotation.Euler(0f, -20f, 0f) * Rotation.Euler(-120f, 0f, 0f);
    }
}
