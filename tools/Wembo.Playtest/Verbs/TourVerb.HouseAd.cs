using System.Text.Json.Nodes;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Online;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>The house ad's picture among the baked data, and the page it leads to.</summary>
        private const string AdPicture = "Online/HouseAds/glissom";

        private const string AdLink = "https://example.org/glissom";

        /// <summary>The longest wait for the house ad, in ticks: the schedule and the picture come over the loopback.</summary>
        private const int AdTicks = 60 * 10;

        /// <summary>With the maker's host set, and the maker's service answering on this machine, the title shows
        /// the day's house ad with its picture once the menu comes back (from the credits), and the service hears it
        /// was shown. "Not now" puts it away. The host is taken away again afterwards, so that nothing else in the
        /// tour talks to it.</summary>
        private void HouseAd()
        {
            if (!Screen(ScreenNames.MainMenu, StartupTicks, name: "MainMenu-before-house-ad"))
                return;
            var file = Resources.FindFile(AdPicture, ".png");
            if (file == null)
            {
                Miss("the house ad's picture " + AdPicture);
                return;
            }

            var before = GameSettings.Current;
            using var service = new MakerService(adId: 21, "glissom.png", File.ReadAllBytes(file), AdLink);
            // The pictures the game keeps stay in this run's folder.
            AdImageCacheManager.CacheFolder = Path.Combine(run.DataDir, "AdImages");
            var settings = JsonNode.Parse(Links)!.AsObject();
            settings[MirethornInfo.HostSetting] = service.Host;
            GameSettings.Current = GameSettings.Parse(System.Text.Encoding.UTF8.GetBytes(settings.ToJsonString()), GameSettings.FileName);
            try
            {
                ui.Click(ScreenNames.MainMenu, "Credits");
                if (!ui.Until(() => SceneManager.ActiveScene?.Name == VantorelLoadLevel.CreditsScene && GUI3DManager.Exists && GUI3DManager.Instance.IsActive(VantorelLoadLevel.CreditsScene)
                    && (CameraFade.Instance?.IsDone ?? true), StartupTicks))
                {
                    Miss(VantorelLoadLevel.CreditsScene);
                    return;
                }

                ui.Wait(SettleTicks);
                ui.Click(VantorelLoadLevel.CreditsScene, "Back");
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == HouseAdOnMenu.AdPopup, StartupTicks + AdTicks);
                if (!Popup(HouseAdOnMenu.AdPopup))
                    return;

                // Asked of the game, whose answer lands in a tick the ticks decide, not of the service, which hears
                // the report whenever the machine gets round to it.
                if (!ui.Until(() => !CmdAdShowed.waiting && service.Count("aws") > 0, AdTicks))
                    Miss("the house ad's report that it was shown");
                if (GUI3DPopupManager.Instance?.CurrentPopup?.CloseButton is { } close)
                    ui.ClickAt(MenuDriver.LogicalOf(close));
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                Screen(ScreenNames.MainMenu, name: "MainMenu-after-house-ad");
            }
            finally
            {
                GameSettings.Current = before;
            }
        }
    }
}
