using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Game.Hero;

/// <summary>Keeps the one block of ice a frozen hero is trapped in, made ahead and hidden.</summary>
public sealed class IceManager : SceneSingleton<IceManager>
{
    public const string IceBlockPath = "Extras/IceBlock";

    public SceneObject? iceBlock;

    /// <summary>The block's own behaviour.</summary>
    public IceBlock? ib;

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
        ib = iceBlock.GetComponent<IceBlock>();
        iceBlock.SetActive(false);
    }

    /// <summary>The level's ice block, or null when the level has none.</summary>
    public static IceBlock? GetIceBlock()
    {
        var manager = Instance;
        if (manager == null)
            return null;
        manager.Make();
        return manager.ib.IsLive() ? manager.ib : null;
    }
}
