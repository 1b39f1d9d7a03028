using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows and hides the parts of a store card without destroying them: a picture by its renderer, a text by its
/// object, and a mark made of several pictures by the renderers of all of them.</summary>
internal static class StoreParts
{
    public static void Show(GUI3DObject? part, bool on)
    {
        if (part.IsLive())
            Show(part.Object, on);
    }

    public static void Show(GUI3DText? text, bool on)
    {
        if (text.IsLive() && text.Object.ActiveSelf != on)
            text.Object.SetActive(on);
    }

    public static void Show(SceneObject? part, bool on)
    {
        if (!part.IsLive())
            return;
        foreach (var renderer in part.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Object.GetComponent<GUI3DText>() is { } text)
                Show(text, on);
            else
                renderer.IsVisible = on;
        }
    }
}
