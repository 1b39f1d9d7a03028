using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>The idol on a level's button: lit once that level's idol is taken, dark until then.</summary>
public sealed class ShowGrimmyIdolOnSelectLevel : Component
{
    public const string Taken = "GrimmyIdol-64-on", NotTaken = "GrimmyIdol-64-off";

    /// <summary>The level's number within its chapter, 1 to 10.</summary>
    public int levelLocalNum;

    public GUI3DObject? icon;

    protected override void OnEnable()
    {
        icon ??= GetComponent<GUI3DObject>();
        if (icon == null)
            return;
        icon.RefreshMaterial(PrefsWrapper.IsGrimmyIdolTaken(IdolFlag(levelLocalNum, PrefsWrapper.GetCurrentChapterId())) ? Taken : NotTaken);
    }

    /// <summary>The idol's flag: the level's number, plus 10 in the caves and 20 on the rooftops.</summary>
    public static int IdolFlag(int levelLocalNum, int chapterId) => levelLocalNum + chapterId switch
    {
        (int)ShopItemId.Danger_Caves => 10,
        (int)ShopItemId.High_Stakes => 20,
        _ => 0,
    };
}
