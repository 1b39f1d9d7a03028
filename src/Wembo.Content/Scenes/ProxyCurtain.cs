namespace Wembo.Content.Scenes;

/// <summary>Hides the loading backdrop's screen once another scene has become the active one, so a backdrop that
/// stays loaded under a level never draws over it.</summary>
internal sealed class ProxyCurtain : Component
{
    public string Scene = "";

    protected override void OnFrame()
    {
        var active = SceneManager.ActiveScene?.Name;
        if (active != null && active != Scene)
            Object.SetActive(false);
    }
}
