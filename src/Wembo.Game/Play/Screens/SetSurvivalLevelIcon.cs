/*
 * Chooses the survival icon's texture once, at creation, from the account's current level number,
 * then rebuilds its mesh; an icon already assigned and live is left untouched.
 */
using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Shows the survival difficulty being played as its icon.</summary>
public sealed class SetSurvivalLevelIcon : Component
{
    private static readonly string[] Icons = ["SurvivalEasy", "SurvivalNormal", "SurvivalHard", "SurvivalHardcore"];

    public GUI3DObject? icon;

    protected override void OnCreate()
    {
        if (icon.IsLive())
            return;
        icon = GetComponent<GUI3DObject>();
        if (!icon.IsLive())
            return;
        // Levels count from 1, so level 3 takes Icons[2]; without an account the 0 leaves the
        // texture name as it was.
        var level = PlayerAccount.Instance?.CurrentLevelNum ?? 0;
        if (level is >= 1 and <= 4)
            icon.TextureName = Icons[level - 1];
        icon.ObjectSize = Vector2.Zero;
        icon.CreateOwnMesh = true;
        icon.CreateMesh();
    }
}
