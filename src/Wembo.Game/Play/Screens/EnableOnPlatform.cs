using Wembo.Game.Gui;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>Shows a screen's flourish only on machines of the performance it is meant for: by default the fast ones,
/// or, with <see cref="HighPerformance"/> off, only the slow ones.</summary>
public sealed class EnableOnPlatform : Component
{
    public bool HighPerformance = true;
    public GUI3DObject? guiObject;

    protected override void OnEnable()
    {
        guiObject ??= GetComponent<GUI3DObject>();
        var shown = HighPerformance
            ? Profile.GreaterThan(PerformanceScore.AVERAGE)
            : Profile.LessOrEqualTo(PerformanceScore.AVERAGE);
        if (guiObject.IsLive())
            guiObject.CreateOwnMesh = shown;
        if (GetComponent<MeshRenderer>() is { } renderer)
            renderer.IsVisible = shown;
    }
}
