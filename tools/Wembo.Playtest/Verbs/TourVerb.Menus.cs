using Wembo.Content.Menus;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Online;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Verbs;

public sealed partial class TourVerb
{
    private sealed partial class Tour
    {
        /// <summary>Adventure, from the title's Play: the summary, its chapter carousel, a chapter bought on its card
        /// when the money is short and then when it is not, the chapter's own screen with its levels and avatars, and
        /// the older page of avatars behind the summary.</summary>
        private void Adventure()
        {
            ui.Click(ScreenNames.MainMenu, "Play");
            if (!Screen(ScreenNames.Preferences))
                return;
            ui.Click(ScreenNames.Preferences, "ChangeLevel");
            if (Screen(ScreenNames.OlderAdventureChapters))
            {
                ui.Click(ScreenNames.OlderAdventureChapters, "Next");
                ui.Wait(SettleTicks);
                Shot("SelectChapterAdventure-caves");
                if (ClickChapter(1002) && Popup(BuyPrompt.BuyPopup, "ShopItemBuy-chapter"))
                {
                    ui.Click(BuyPrompt.BuyPopup, "Ok");
                    if (Popup(BuyPrompt.NotEnoughMoneyPopup))
                        ui.Click(BuyPrompt.NotEnoughMoneyPopup, "Ok");
                    // The store opens on its skully tab, and its back button returns to the chapter's own screen.
                    if (Screen(StoreScreen.Name, name: "StoreGUI-skullies"))
                        ui.Click(StoreScreen.Name, "Back");
                }
            }

            if (Screen(ScreenNames.AdventureChapters, name: "SelectChapterAdventureEx-back"))
            {
                // A save that has reached the fourth level, which needs the double jump, with money for it and more.
                var account = PlayerAccount.Instance!;
                account.UnlockLevel(4);
                account.SetMoney(3000);
                ui.Click(ScreenNames.AdventureChapters, "Levels");
                if (Screen(ScreenNames.Levels))
                {
                    ui.Click(ScreenNames.Levels, "Level 4");
                    if (Popup(BuyPrompt.BuyPopup, "ShopItemBuy-needed"))
                    {
                        ui.Click(BuyPrompt.BuyPopup, "Ok");
                        if (Popup(BuyPrompt.DescriptionPopup))
                            ui.Click(BuyPrompt.DescriptionPopup, "Ok");
                    }
                }

                if (Screen(ScreenNames.AdventureChapters, name: "SelectChapterAdventureEx-level4"))
                    ui.Click(ScreenNames.AdventureChapters, "Avatars");
                if (Screen(SelectAvatarEx.ScreenName))
                    ui.Click(SelectAvatarEx.ScreenName, "Back");
                if (Screen(ScreenNames.AdventureChapters, name: "SelectChapterAdventureEx-again"))
                    ui.Click(ScreenNames.AdventureChapters, "Back");
            }

            // The caves bought on their card on the carousel, then chosen there: their levels come up.
            if (Screen(ScreenNames.Preferences, name: "Preferences-level4"))
                ui.Click(ScreenNames.Preferences, "ChangeLevel");
            if (Screen(ScreenNames.OlderAdventureChapters, name: "SelectChapterAdventure-again"))
            {
                // The carousel kept its page, the caves'.
                if (ClickChapter(1002) && Popup(BuyPrompt.BuyPopup, "ShopItemBuy-chapter-paid"))
                    ui.Click(BuyPrompt.BuyPopup, "Ok");
                ui.Until(() => Store.Instance.GetItem(1002)!.Purchased && GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                ui.Wait(SettleTicks);
                Shot("SelectChapterAdventure-caves-bought");
                ClickChapter(1002);
            }

            if (Screen(ScreenNames.Levels, name: "SelectLevelEx-caves"))
                ui.Key(Key.Escape);
            if (Screen(ScreenNames.AdventureChapters, name: "SelectChapterAdventureEx-caves"))
                ui.Click(ScreenNames.AdventureChapters, "Back");

            if (Screen(ScreenNames.Preferences, name: "Preferences-caves"))
                ui.Click(ScreenNames.Preferences, "ChangeAvatar");
            if (Screen(ScreenNames.OlderAvatars))
            {
                ui.Click(ScreenNames.OlderAvatars, "Next");
                ui.Wait(SettleTicks);
                Shot("SelectAvatar-2");
                ui.Click(ScreenNames.OlderAvatars, "Previous");
                ui.Wait(SettleTicks);
                ui.Click(ScreenNames.OlderAvatars, "Card");
            }

            if (Screen(ScreenNames.Preferences, name: "Preferences-avatar"))
                ui.Click(ScreenNames.Preferences, "Back");
            Screen(ScreenNames.MainMenu, name: "MainMenu-back");
        }

        /// <summary>Survival, from the title's Survival: the summary, the carousel on the survival tab (Cancel undoes),
        /// a track chosen there and its difficulties, a locked one offered, the track's own screen and its
        /// difficulties, and back to the title.</summary>
        private void Survival()
        {
            PlayerAccount.Instance!.SetMoney(0);
            ui.Click(ScreenNames.MainMenu, "Survival");
            if (!Screen(ScreenNames.Preferences, name: "Preferences-survival"))
                return;
            ui.Click(ScreenNames.Preferences, "ChangeLevel");
            if (Screen(ScreenNames.OlderSurvivalChapters))
            {
                ui.Click(ScreenNames.OlderSurvivalChapters, "AdventureTab");
                ui.Wait(SettleTicks);
                Shot("SelectChapterSurvival-adventure-tab");
                ui.Click(ScreenNames.OlderSurvivalChapters, "SurvivalTab");
                ui.Wait(SettleTicks);
                ui.Click(ScreenNames.OlderSurvivalChapters, "Cancel");
            }

            if (Screen(ScreenNames.Preferences, name: "Preferences-cancelled"))
                ui.Click(ScreenNames.Preferences, "ChangeLevel");
            if (Screen(ScreenNames.OlderSurvivalChapters, name: "SelectChapterSurvival-again"))
                ClickChapter(1001);
            if (Screen(ScreenNames.OlderDifficulties))
            {
                ui.Click(ScreenNames.OlderDifficulties, "Hard");
                if (Popup(SelectDifficultyButtonSelectScreen.UnlockPopup))
                {
                    ui.Click(SelectDifficultyButtonSelectScreen.UnlockPopup, "Ok");
                    if (Popup(BuyPrompt.NotEnoughMoneyPopup, "NotEnoughMoney-survival"))
                        ui.Click(BuyPrompt.NotEnoughMoneyPopup, "Close");
                }

                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
                ui.Click(ScreenNames.OlderDifficulties, "Easy");
            }

            if (Screen(ScreenNames.SurvivalChapters))
            {
                ui.Click(ScreenNames.SurvivalChapters, "ChangeDifficulty");
                if (Screen(ScreenNames.Difficulties))
                    ui.Click(ScreenNames.Difficulties, "Easy");
                Screen(ScreenNames.SurvivalChapters, name: "SelectChapterSurvivalEx-chosen");
                ui.Click(ScreenNames.SurvivalChapters, "Back");
            }

            if (Screen(ScreenNames.Preferences, name: "Preferences-castle-track"))
                ui.Click(ScreenNames.Preferences, "Back");
            Screen(ScreenNames.MainMenu, name: "MainMenu-survival-back");
        }

        /// <summary>Clicks the card of a chapter on the carousel's page that shows; false when no page shows it.</summary>
        private bool ClickChapter(int id)
        {
            foreach (var card in SceneObject.FindObjectsOfType<PageSliderItem>())
            {
                if (card.Item?.Id != id || card.Object.Transform.Find("Card")?.Object.GetComponent<GUI3DButton>() is not { } hit || !hit.Object.ActiveInHierarchy)
                    continue;
                ui.Click(hit);
                return true;
            }

            return false;
        }

        /// <summary>With the pages set, the menu leads to the studio's other games: each tells of itself in its popup,
        /// whose box asks not to be shown it again from its second showing on.</summary>
        private void MoreGames()
        {
            foreach (var count in new[] { "PellatrixPopupShowCount", "TMBPopupShowCount" })
                Wembo.Engine.Storage.KeyValueStore.Default.SetInt(count, 2);
            ui.Click(ScreenNames.MainMenu, "MoreGames");
            if (!Scene(MoreGamesScene.Name, MoreGamesScene.Name))
                return;
            foreach (var (button, popup) in new[] { ("Pellatrix", "PellatrixPopup"), ("Tumbrelle", "TumbrellePopup"), ("Glissom", "GlissomPopup"), ("Halvane", "QuaddlemoorHVZPopup") })
            {
                ui.Click(MoreGamesScene.Name, button);
                if (Popup(popup))
                {
                    // The glider game's "?" asks before its page opens; staying closes both.
                    if (popup == "GlissomPopup")
                    {
                        ui.Click(popup, "Page");
                        if (Popup(Wembo.Content.Menus.MoreGamesScene.PagePopup))
                            ui.Click(Wembo.Content.Menus.MoreGamesScene.PagePopup, "Close");
                    }
                    else
                        ui.Click(popup, "Close");
                }

                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            }

            ui.Key(Key.Escape);
        }

        /// <summary>The store's tabs, a tab lit under the pointer, and a page of avatars caught as it turns.</summary>
        private void StoreTabs()
        {
            if (MenuDriver.Find(StoreScreen.Name, "Tab2") is { } tab)
            {
                Input.Hand.Point(MenuDriver.LogicalOf(tab));
                ui.Wait(10);
                Shot("StoreGUI-tab-hover");
            }

            if (MenuDriver.Find(StoreScreen.Name, "Next") is { } next)
            {
                Input.Hand.Point(MenuDriver.LogicalOf(next));
                ui.Wait(4);
                Input.Hand.Button(MouseButton.Left, true);
                ui.Wait(3);
                Input.Hand.Button(MouseButton.Left, false);
                ui.Wait(8);
                Shot("StoreGUI-turning");
                ui.Wait(SettleTicks);
                Shot("StoreGUI-avatars-2");
            }

            foreach (var (tab2, name) in new[] { ("Tab2", "skills"), ("Tab3", "powers") })
            {
                ui.Click(StoreScreen.Name, tab2);
                ui.Wait(SettleTicks);
                Shot("StoreGUI-" + name);
            }

            // A power is bought one at a time; the idol avatar is earned, not bought.
            if (ClickCard((int)ShopItemId.Resurrect) && Popup(BuyPrompt.ConsumablePopup))
            {
                // Its "?" says how the power works, on a popup of its own.
                ui.Click(BuyPrompt.ConsumablePopup, "Help");
                if (Popup(ConsumableHelpPopup.Name))
                    ui.Click(ConsumableHelpPopup.Name, "Close");
                ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            }
            ui.Click(StoreScreen.Name, "Tab1");
            ui.Wait(SettleTicks);
            for (var page = 0; page < 5 && !ClickCard((int)ShopItemId.Iron_Wembo); page++)
            {
                ui.Click(StoreScreen.Name, "Next");
                ui.Wait(SettleTicks);
            }

            if (Popup(BuyPrompt.IdolAvatarPopup))
                ui.Click(BuyPrompt.IdolAvatarPopup, "Close");

            // The free skullies: the store's own ad card sat through pays its reward; with no network, an error.
            ui.Click(StoreScreen.Name, "Tab5");
            ui.Until(() => MenuDriver.Find(StoreScreen.Name, "Watch")?.Object.ActiveInHierarchy == true, ArriveTicks * 2);
            ui.Click(StoreScreen.Name, "Watch");
            Popup(FreeSkullies.ProcessingPopup);
            ui.Wait(20);
            Shot("StoreGUI-ad-card");
            if (ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName() == FreeSkullies.RewardPopup, 60 * 8) && Popup(FreeSkullies.RewardPopup))
                ui.Click(FreeSkullies.RewardPopup, "Ok");
            ui.Until(() => MenuDriver.Find(StoreScreen.Name, "Watch")?.Object.ActiveInHierarchy == true, ArriveTicks * 3);
            Network.IsReachable = false;
            ui.Click(StoreScreen.Name, "Watch");
            if (Popup(FreeSkullies.ErrorPopup))
                ui.Click(FreeSkullies.ErrorPopup, "Ok");
            Network.IsReachable = true;
            ui.Until(() => GUI3DPopupManager.Instance?.CurrentPopupName().Length == 0, ArriveTicks);
            ui.Click(StoreScreen.Name, "Back");
        }

        /// <summary>Clicks the store's card of an item when its page is showing; false when it is not.</summary>
        private bool ClickCard(int id)
        {
            foreach (var card in SceneObject.FindObjectsOfType<ShopItem>())
            {
                if (card.Item?.Id != id || card.Object.Transform.Find("Card")?.Object.GetComponent<GUI3DButton>() is not { } hit || !hit.Object.ActiveInHierarchy)
                    continue;
                ui.Click(hit);
                return true;
            }

            return false;
        }
    }
}
