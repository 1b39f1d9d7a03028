using Wembo.Engine.Services;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>A button that opens a page, and that is not there at all while no page is set.</summary>
public sealed class URLButton : ButtonHandler
{
    public string IPhoneURL = "";
    public string IPhoneURLHD = "";
    public string AndroidURL = "";

    protected override void OnEnable()
    {
        if (AndroidURL.Length == 0)
        {
            Object.SetActive(false);
            return;
        }

        base.OnEnable();
    }

    public override void OnRelease(GUI3DOnReleaseEvent? evt) => Links.Open(AndroidURL);
}
