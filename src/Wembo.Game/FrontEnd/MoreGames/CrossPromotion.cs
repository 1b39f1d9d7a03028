using Wembo.Engine.Services;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Gui;

namespace Wembo.Game.FrontEnd;

/// <summary>The keys and page of one sibling game's promotion popup.</summary>
/// <param name="Popup">The popup's name.</param>
/// <param name="Prefix">The start of every key of the popup.</param>
/// <param name="FirstTimeKey">Stamped with the day the popup was first due.</param>
/// <param name="LinkSetting">The settings entry that holds the game's store page.</param>
public sealed record PromotionKeys(string Popup, string Prefix, string FirstTimeKey, string LinkSetting)
{
    public string DoNotShowAgainKey => Prefix + "DoNotShowAgainValue";

    public string TimeStampKey => Prefix + "TimeStamp";

    public string ShowCountKey => Prefix + "ShowCount";
}

/// <summary>
/// What the sibling games' promotion popups share: each shows at most once a calendar day until the player takes it
/// up or asks not to see it again, and taking it up opens the game's page.
/// </summary>
public static class CrossPromotion
{
    /// <summary>Shows the popup when it is due today; true when it was shown. The popup answers its manager itself.</summary>
    public static bool ShowIfNecessary(PromotionKeys keys)
    {
        var store = KeyValueStore.Default;
        if (store.GetInt(keys.DoNotShowAgainKey) == 1)
            return false;
        var now = Clock.Now;
        var today = StringUtil.FromDateToString(now);
        var stamp = store.GetString(keys.TimeStampKey);
        bool due;
        if (stamp.Length != 0)
        {
            due = !SameDay(stamp, now);
        }
        else
        {
            store.SetString(keys.FirstTimeKey, today);
            due = true;
        }

        store.SetString(keys.TimeStampKey, today);
        var popups = GUI3DPopupManager.Instance;
        if (!due || popups == null)
            return false;
        store.SetInt(keys.ShowCountKey, store.GetInt(keys.ShowCountKey) + 1);
        popups.ShowPopup(keys.Popup);
        return true;
    }

    /// <summary>Whether a stamp names the same calendar day as <paramref name="now"/>. A stamp that reads as no date
    /// counts as long ago, so the check always finishes.</summary>
    public static bool SameDay(string stamp, DateTime now)
    {
        DateTime day;
        try
        {
            day = StringUtil.FromStringToDate(stamp);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            return false;
        }

        return day.Year == now.Year && day.Month == now.Month && day.Day == now.Day;
    }

    /// <summary>Taken up: never again, and the game's page opens.</summary>
    public static void TakeUp(PromotionKeys keys)
    {
        KeyValueStore.Default.SetInt(keys.DoNotShowAgainKey, 1);
        Links.Open(MoreGamesLinks.Get(keys.LinkSetting));
    }

    /// <summary>Declined: never again only when the player ticked the box.</summary>
    public static void Decline(PromotionKeys keys, bool doNotShowAgain)
    {
        if (doNotShowAgain)
            KeyValueStore.Default.SetInt(keys.DoNotShowAgainKey, 1);
    }
}
