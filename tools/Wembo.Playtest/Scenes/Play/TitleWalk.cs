using System.Globalization;
using System.Text.Json.Nodes;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// From an empty save to an adventure level by the menus alone. The save is given what a player who came that far
/// would have: skullies, and the chapter's levels before it won. The walk then clicks its way from the title to the
/// level, buying on the way what a player must (the chapter on its card, what the level demands on its button),
/// declines the tutorial, and ends once the level's hero stands at the start.
/// </summary>
public sealed class TitleWalk(MenuDriver ui, string scene)
{
    /// <summary>The longest start-up before the menu must be up, in ticks.</summary>
    private const int StartupTicks = 900;

    /// <summary>The longest walk from the menu into the level, in ticks.</summary>
    private const int WalkTicks = 60 * 90;

    /// <summary>Ticks between looks at the screens; a person takes a moment to read them too.</summary>
    private const int LookEveryTicks = 20;

    /// <summary>Skullies given to the save: enough for a chapter and the skills its levels demand.</summary>
    public const int GivenSkullies = 1000;

    /// <summary>What the walk bought, in order.</summary>
    public JsonArray Bought { get; } = [];

    /// <summary>Why the walk stopped short, or "" when it reached the level.</summary>
    public string Stopped { get; private set; } = "";

    public bool Walk()
    {
        var dash = scene.IndexOf("-Level", StringComparison.Ordinal);
        if (dash < 0)
            return Stop($"{scene} is no adventure level");
        var prefix = scene[..dash];
        var number = int.Parse(scene[(dash + "-Level".Length)..], CultureInfo.InvariantCulture);
        if (!ui.Until(() => LevelMenus.Shown(ScreenNames.MainMenu), StartupTicks))
            return Stop("the main menu never came up");

        var account = PlayerAccount.Instance!;
        account.AddMoney(GivenSkullies, Wembo.Game.Online.EarnSkulliesSource.AdventureMode);
        PrefsWrapper.UnlockLevel(prefix, number);
        Store.Instance.PurchaseSuccessEvent += OnPurchase;
        try
        {
            for (var tick = 0; tick < WalkTicks; tick++)
            {
                ui.Wait(1);
                if (InLevel())
                    return true;
                if (tick % LookEveryTicks == 0)
                    Look(prefix, number);
            }
        }
        finally
        {
            Store.Instance.PurchaseSuccessEvent -= OnPurchase;
        }

        return Stop($"the walk never reached {scene}");
    }

    /// <summary>One look at what is on screen, and the click a player would make there.</summary>
    private void Look(string prefix, int number)
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups != null && popups.CurrentPopup.IsLive())
        {
            Answer(popups.CurrentPopup!);
            return;
        }

        LevelMenus.Step(ui, prefix, number);
    }

    /// <summary>Yes to what the way sells, no to the tutorial and to anything else.</summary>
    private void Answer(GUI3DPopup popup)
    {
        var yes = popup.Object.Name is BuyPrompt.DescriptionPopup or BuyPrompt.BuyPopup;
        var button = yes ? popup.OkButton : popup.CloseButton ?? popup.OkButton;
        if (button.IsLive() && button!.Object.ActiveInHierarchy)
            ui.ClickAt(MenuDriver.LogicalOf(button));
    }

    private void OnPurchase(ItemInfo item) =>
        Bought.Add(Enum.IsDefined((ShopItemId)item.Id) ? ((ShopItemId)item.Id).ToString() : item.Tag);

    private bool InLevel()
    {
        var machine = CharHelper.GetCharStateMachine();
        return machine != null && machine.IsCharacterPlaced() && SceneManager.GetScene(scene) is { IsLoaded: true };
    }

    private bool Stop(string why)
    {
        Stopped = why;
        return false;
    }
}
