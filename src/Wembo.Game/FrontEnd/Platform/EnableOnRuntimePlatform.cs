using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// A picture or label that shows only on the platforms it lists: elsewhere its picture is not drawn and its text is
/// blank, or, with no picture of its own, the object goes away.
/// </summary>
public sealed class EnableOnRuntimePlatform : Component
{
    public PlatformKind[] Platforms = [];

    /// <summary>Any listed platform will do, as when trying screens out of the game.</summary>
    public bool enableOnEditor = true;

    public bool VisibleForKindle;

    public GUI3DObject? guiObject;
    public GUI3DText? gui3DText;

    protected override void OnEnable()
    {
        guiObject ??= GetComponent<GUI3DObject>();
        gui3DText ??= GetComponent<GUI3DText>();
        var visible = PlatformMatch.Visible(Platforms, enableOnEditor, VisibleForKindle);
        if (guiObject.IsLive())
        {
            guiObject!.CreateOwnMesh = visible;
            if (guiObject.GetComponent<MeshRenderer>() is { } renderer)
                renderer.IsEnabled = visible;
        }
        else if (!visible)
        {
            Log.Info("EnableOnRuntimePlatform.DestroyImmediate");
            SceneObject.Destroy(Object);
        }

        if (!visible && gui3DText.IsLive())
            gui3DText!.SetDynamicText("");
    }
}
