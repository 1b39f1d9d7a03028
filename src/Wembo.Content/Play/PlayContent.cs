using Wembo.Content.Gallery;

namespace Wembo.Content.Play;

/// <summary>Registers the templates of play: pickups, and their models on the gallery's sheets.</summary>
public static class PlayContent
{
    public static void Register()
    {
        PickupAssets.Register();
        Showcase.Model("Gold skully", () => Upright(PickupAssets.GoldSkully), 180f, 35f, 90f);
        Showcase.Model("Silver skully", () => Upright(PickupAssets.SilverSkully), 180f, 35f);
        Showcase.Model("Sprint token", () => Upright(PickupAssets.SuperSprint), 180f, 35f);
    }

    /// <summary>A copy of a pickup stood up as its spin stands it in a level, without its behaviour.</summary>
    private static SceneObject Upright(string template)
    {
        var stand = new SceneObject(template);
        var copy = SceneObject.Instantiate(Templates.Get(template)!, stand);
        copy.Transform.LocalRotation = Rotation.Euler(-90f, 0f, 0f);
        copy.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        return stand;
    }
}
