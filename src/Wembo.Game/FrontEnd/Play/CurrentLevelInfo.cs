/*
 * Listens to the account's level changes while enabled and passes the current choice through the
 * same handler, so the first showing and later changes take one path. OnLevelChange stores the
 * chapter name and level, updates the two pictures and ends in Refresh, which builds the text from
 * those stored values and the account's mode. Rebuild, also used by CurrentSelectedAvatar, applies
 * a changed texture name to a picture.
 */
using System.Globalization;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows the chosen chapter's picture and name with the level (or, in survival, the best distance and the
/// difficulty's icon), and follows every new choice.</summary>
public sealed class CurrentLevelInfo : Component
{
    public GUI3DObject? LevelPicture;
    public GUI3DObject? SurvivalIcon;
    public GUI3DText? text;

    private string chapterName = "";
    private string level = "";
    private PlayerAccount? account;

    protected override void OnEnable()
    {
        text ??= GetComponent<GUI3DText>();
        // Set before OnLevelChange is called below, which reads the mode and the chapter's picture
        // from this field.
        account = PlayerAccount.Instance;
        if (account == null)
            return;
        account.LevelChangeEvent += OnLevelChange;
        if (account.CurrentChapterInfo != null)
            OnLevelChange(account.CurrentChapterInfo, account.CurrentLevelNum);
        Refresh();
    }

    protected override void OnDisable()
    {
        if (account != null)
            account.LevelChangeEvent -= OnLevelChange;
    }

    public void OnLevelChange(LocationItemInfo chapter, int levelNum)
    {
        chapterName = chapter.Name;
        level = levelNum.ToString(CultureInfo.InvariantCulture);
        if (SurvivalIcon.IsLive())
        {
            var survival = account != null && account.CurrentGameMode != PlayerAccount.GameMode.Adventure;
            if (survival)
            {
                // Outside adventure the level number picks the difficulty: 3 becomes "3" and gives
                // SurvivalHard, while a number outside 1 to 4 gives null and keeps the previous
                // texture.
                var icon = DifficultyIcons.ForLevel(level);
                if (icon != null)
                    SurvivalIcon!.TextureName = icon;
                Rebuild(SurvivalIcon!);
            }

            if (SurvivalIcon!.GetComponent<MeshRenderer>() is { } shown)
                shown.IsEnabled = survival;
        }

        if (LevelPicture.IsLive())
        {
            // Zero lets the toolkit size the picture from its own texture, whatever the last chapter's measured.
            LevelPicture!.ObjectSize = Vector2.Zero;
            if (account?.CurrentChapterInfo?.Picture is { Length: > 0 } picture)
                LevelPicture.TextureName = picture;
        }

        Refresh();
    }

    public void Refresh()
    {
        if (account == null)
            return;
        var line = account.CurrentGameMode == PlayerAccount.GameMode.Adventure
            ? MenuTexts.Format("Level", level)
            : MenuTexts.Format("Best", account.GetMetersFromCurrentLevel());
        if (text.IsLive())
            text!.SetDynamicText(chapterName + "\n" + line);
        if (LevelPicture.IsLive())
            Rebuild(LevelPicture!);
    }

    /// <summary>Refreshes the picture's place in the atlas, or gives it its own mesh.</summary>
    internal static void Rebuild(GUI3DObject picture)
    {
        // A picture that already has its own mesh gets only its material and UVs renewed;
        // otherwise the flag is set and the mesh created.
        if (picture.CreateOwnMesh && picture.Mesh != null)
        {
            picture.RefreshMaterial(picture.TextureName);
            picture.RefreshUV();
        }
        else
        {
            picture.CreateOwnMesh = true;
            picture.CreateMesh();
        }
    }
}
