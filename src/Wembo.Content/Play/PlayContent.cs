using Wembo.Content.Gallery;
using Wembo.Game.Play;

namespace Wembo.Content.Play;

/// <summary>Registers the templates of play: pickups, and their models on the gallery's sheets.</summary>
public static class PlayContent
{
    public static void Register()
    {
        PickupAssets.Register();
        PlayAssets.Register();
        ReaperAssets.Register();
        Showcase.Model("Gold skully", () => Upright(PickupAssets.GoldSkully), 180f, 35f, 90f);
        Showcase.Model("Silver skully", () => Upright(PickupAssets.SilverSkully), 180f, 35f);
        Showcase.Model("Sprint token", () => Upright(PickupAssets.SuperSprint), 180f, 35f);
        Showcase.Model("Reaper idol", () => Copy(PlayAssets.Idol), 180f, 35f);
        Showcase.Model("Mystery box", () => Upright(PlayAssets.MysteryBox), 180f, 35f);
        Showcase.Model("Treasure chest", () => Copy(PlayAssets.Chest), 90f, 135f);
        Showcase.Model("Reaper", () => Copy(ReaperManager.ReaperTemplate), 0f, 300f, 90f);
    }

    /// <summary>A still copy of a template, under a stand so that the sheet's turn leaves its own pose alone.</summary>
    private static SceneObject Copy(string template)
    {
        var stand = new SceneObject(template);
        var copy = SceneObject.Instantiate(Templates.Get(template)!, stand);
        // Without a player or an account the idol would take itself away and the reaper hide.
        SceneObject.DestroyImmediate(copy.GetComponent<GrimmyIdol>());
        SceneObject.DestroyImmediate(copy.GetComponent<Reaper>());
        copy.SetActive(true);
        return stand;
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
