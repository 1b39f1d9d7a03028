/*
 * Copies explosionTemplate once at start, keeps the copy inactive, and hands that same object to
 * every caller of GetDetonator. The result is null without a live manager, a template or a
 * finished OnStart, so callers must test it.
 */
namespace Wembo.Game.Hero;

/// <summary>Holds one explosion, made ahead, for whatever needs a bang.</summary>
public sealed class DetonatorManager : Component
{
    private static DetonatorManager? instance;

    public SceneObject? explosionTemplate;
    public SceneObject? explosion;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // A newer manager that has already taken the place is left registered.
        if (instance == this)
            instance = null;
    }

    protected override void OnStart()
    {
        if (explosionTemplate == null)
            return;
        explosion = SceneObject.Instantiate(explosionTemplate);
        explosion.SetActive(false);
    }

    public static SceneObject? GetDetonator() => instance.IsLive() ? instance.explosion : null;
}
