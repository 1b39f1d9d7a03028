using System.Globalization;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The idol count on the idol avatar's popup, "picked/goal"; once the goal is reached the popup says the
/// avatar is open, and its hint goes.</summary>
public sealed class SetGrimmiesCountOnPopup : Component
{
    public GUI3DText? description;
    public GUI3DText? hint;
    public GUI3DText? hintShadow;
    public GUI3DText? grimmiesPicked;

    protected override void OnEnable()
    {
        grimmiesPicked = GetComponent<GUI3DText>() ?? grimmiesPicked;
        var picked = Accounts.Current?.GetGrimmyIdolPickedCount() ?? 0;
        var goal = ConfigParams.IronWemboGrimmyGoal;
        if (picked >= goal)
        {
            description?.SetDynamicText(MenuTexts.Get("IronWemboUnlocked"));
            Hide(hint);
            Hide(hintShadow);
        }

        grimmiesPicked?.SetDynamicText(Count(picked, goal));
    }

    public static string Count(int picked, int goal) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", picked, goal);

    private static void Hide(GUI3DText? text)
    {
        if (text.IsLive() && text.GetComponent<MeshRenderer>() is { } look)
            look.IsVisible = false;
    }
}
