using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>Shows and hides the parts of a store card without destroying them. A part is switched as a whole, with
/// everything it holds, so a mark made of a picture and a word comes and goes together, even before its meshes are
/// built.</summary>
internal static class StoreParts
{
    public static void Show(GUI3DObject? part, bool on)
    {
        if (part.IsLive())
            Show(part.Object, on);
    }

    public static void Show(GUI3DText? text, bool on)
    {
        if (text.IsLive())
            Show(text.Object, on);
    }

    public static void Show(SceneObject? part, bool on)
    {
        if (part.IsLive() && part.ActiveSelf != on)
            part.SetActive(on);
    }
}
