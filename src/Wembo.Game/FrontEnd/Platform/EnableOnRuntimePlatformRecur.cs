namespace Wembo.Game.FrontEnd;

/// <summary>A group of screen objects, children and all, that is switched on only on the platforms it lists.</summary>
public sealed class EnableOnRuntimePlatformRecur : Component
{
    public PlatformKind[] Platforms = [];

    /// <summary>Shown whatever the list says when the game runs in the editor.</summary>
    public bool enableOnEditor = true;

    public bool VisibleForKindle;

    protected override void OnEnable()
    {
        var visible = (enableOnEditor && Runtime.Platform == PlatformKind.Editor)
            || PlatformMatch.Visible(Platforms, enableOnEditor, VisibleForKindle);
        Object.SetActive(visible);
    }
}
