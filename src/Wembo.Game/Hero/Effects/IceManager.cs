using Wembo.Game.Framework;

namespace Wembo.Game.Hero;

/// <summary>Keeps the one block of ice a frozen hero is trapped in, made ahead and hidden.</summary>
public sealed class IceManager : SceneSingleton<IceManager>
{
    public const string IceBlockPath = "Extras/IceBlock";

    public SceneObject? iceBlock;

    private bool made;

    protected override void OnFrame() => Make();

    private void Make()
    {
        if (made)
            return;
        made = true;
        var template = Resources.Load<SceneObject>(IceBlockPath);
        if (template == null)
        {
            Log.Warn("Cannot find " + IceBlockPath);
            return;
        }

        iceBlock = SceneObject.Instantiate(template);
        iceBlock.SetActive(false);
    }

    /// <summary>The level's ice block (its object: the block's own behaviour sits on it), or null.</summary>
    public static SceneObject? GetIceBlock()
    {
        var manager = Instance;
        if (manager == null)
            return null;
        manager.Make();
        return manager.iceBlock;
    }
}
