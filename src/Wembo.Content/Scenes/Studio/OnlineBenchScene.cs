using Wembo.Content.Screens;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Text;
using Wembo.Game.Online;

namespace Wembo.Content.Scenes.Studio;

/// <summary>The web-services bench: the house-ad schedule and pictures, the sibling game's info and today's offer,
/// asked of the hosts in the settings (with none set, each answers at once that nothing was sent), and the cloud
/// store and the AES helper tried by hand.</summary>
public static class OnlineBenchScene
{
    public const string Name = "OnlineBench";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BenchBackdrop.Build("Web services bench: hosts from settings.json");
        var services = new SceneObject("Web services");
        services.Add<AdManager>();
        services.Add<AdImageCacheManager>();
        services.Add<MirethornGetInfo>();
        services.Add<DailyOfferBackEnd>();
        services.Add<ServerDateBackEnd>();
        new SceneObject("Sibling check").Add<GlissomAvailablityChecker>();
        AdPopup();
        var bench = new SceneObject("Bench");
        bench.Add<MirethornGetAdTester>();
        bench.Add<MirethornGetInfoTester>();
        bench.Add<DailyOfferTest>();
        bench.Add<Game.PlayerData.WebDataStoreTest>();
        bench.Add<Game.PlayerData.CryptAESTest>();
    }

    /// <summary>The house ad's popup: the ad's picture above a button that opens its page and one that closes it.</summary>
    private static void AdPopup()
    {
        var popups = ScreenKit.Begin(Name).Popups();
        popups.Popup(MirethornGetAdTester.AdPopup, width: 640f, height: 520f);
        var popup = popups.Manager.Transform.Find(MirethornGetAdTester.AdPopup)!.Object.GetComponent<GUI3DPopup>()!;
        popup.Title?.SetDynamicText("From the makers of Wembo");
        popup.TextField?.SetDynamicText("");
        Label(popup.OkButton, "Take a look");
        Label(popup.CloseButton, "Not now");
        var picture = new SceneObject("Picture", popup.Object) { Layer = GUI3D.GuiLayer };
        picture.Transform.LocalPosition = new Vector3(0f, 8f, -1f);
        var icon = picture.Add<GUI3DObject>(o =>
        {
            o.ObjectSize = new Vector2(256f, 128f);
            o.ReferenceScreenWidth = ScreenKit.Width;
            o.ReferenceScreenHeight = ScreenKit.Height;
        });
        popup.OkButton!.Object.Add<SetIconAndTexts>(s =>
        {
            s.button = popup.OkButton as GUI3DButton;
            s.iconGUI3D = icon;
        });
        popup.CloseButton!.Object.Add<CloseAdPopupButton>(c => c.button = popup.CloseButton as GUI3DButton);
    }

    private static void Label(GUI3DInteractiveObject? button, string wording)
    {
        var label = button?.Object.GetComponentInChildren<GUI3DText>(includeInactive: true);
        if (label == null)
            return;
        label.DynamicText = true;
        label.CustomUniqueId = "Dynamic";
        label.SetDynamicText(wording);
    }
}
