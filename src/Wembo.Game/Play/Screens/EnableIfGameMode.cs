using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Hides a picture or text of a screen shared by the modes in the modes it does not belong to.</summary>
public sealed class EnableIfGameMode : Component
{
    public PlayerAccount.GameMode[] GameModes = [];

    protected override void OnEnable()
    {
        var mode = PlayerAccount.Instance?.currentGameMode ?? PlayerAccount.GameMode.Adventure;
        if (Array.IndexOf(GameModes, mode) >= 0)
            return;
        if (GetComponent<GUI3DObject>() is { } obj)
            obj.CreateOwnMesh = false;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.IsVisible = false;
        GetComponent<GUI3DText>()?.SetDynamicText("");
    }
}
