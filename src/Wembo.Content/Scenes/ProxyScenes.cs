using Wembo.Content.Screens;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Content.Scenes;

/// <summary>
/// The loading backdrops every scene change passes through: a dark screen with one hint and its icon. The level's
/// backdrop stays loaded under the level, so its screen folds away as soon as the scene it brought in takes over.
/// </summary>
public static class ProxyScenes
{
    public const string HintScreen = "Hint";

    /// <summary>Targets that come and go too fast for a hint to be read.</summary>
    private static readonly string[] NoHint = [VantorelLoadLevel.SyncScene];

    public static void Register()
    {
        SceneManager.Register(VantorelLoadLevel.ProxyScene, () => Build(VantorelLoadLevel.ProxyScene));
        SceneManager.Register(VantorelLoadLevel.MenuProxyScene, () => Build(VantorelLoadLevel.MenuProxyScene));
    }

    private static void Build(string scene)
    {
        BackdropCamera.Add("Backdrop camera");

        var screens = ScreenKit.Begin(scene);
        var screen = screens.Screen(HintScreen);
        var panel = screen.Panel("Hint panel", x: 0f, y: -224f, width: 1024f, height: 208f, Entrance.None)
            .Text("Heading", TextSize.Small)
            .Text("Hint", TextSize.Medium, lines: 2);
        var hint = panel.Panel.Transform.Find("Hint text")!.Object;
        var text = hint.GetComponent<GUI3DText>()!;
        text.DynamicText = true;
        text.CustomUniqueId = "Dynamic";
        text.TextBoxWidth = panel.RowWidth - 160f;
        hint.Transform.LocalPosition += new Vector3(64f, 0f, 0f);

        var icon = new SceneObject("Hint icon", panel.Panel.Object) { Layer = GUI3D.GuiLayer };
        icon.Transform.LocalPosition = new Vector3((-panel.RowWidth / 2f) + 64f, hint.Transform.LocalPosition.Y, -1f);
        var picture = icon.Add<GUI3DObject>(o =>
        {
            o.ObjectSize = new Vector2(128f, 128f);
            o.ReferenceScreenWidth = ScreenKit.Width;
            o.ReferenceScreenHeight = ScreenKit.Height;
        });
        hint.Add<Hints>(h =>
        {
            h.Icon = picture;
            h.GoodExcludeScenes = NoHint;
            h.AverageExcludeScenes = NoHint;
        });
        screen.Gui.Object.Add<ProxyCurtain>(c => c.Scene = scene);
    }
}
