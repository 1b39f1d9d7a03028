namespace Wembo.Game.Hero;

/// <summary>Switches off a list of the scene's objects as soon as the scene is made.</summary>
public sealed class CharDisabler : Component
{
    public List<SceneObject> goToDisable = [];

    protected override void OnCreate()
    {
        foreach (var target in goToDisable)
        {
            if (target.IsLive())
                target.SetActive(false);
        }
    }
}
