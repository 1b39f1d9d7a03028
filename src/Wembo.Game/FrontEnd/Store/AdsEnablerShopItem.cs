namespace Wembo.Game.FrontEnd;

/// <summary>A store card's free-skullies button: its stand-by look until the first ad is ready, then the button for good.</summary>
public sealed class AdsEnablerShopItem : Component
{
    public SceneObject? freeSkulliesButtonEnabled;
    public SceneObject? freeSkulliesButtonDisabled;

    protected override void OnCreate()
    {
        var ready = GetFreeSkulliesButtonEnabler.AdsReady();
        freeSkulliesButtonEnabled?.SetActive(ready);
        freeSkulliesButtonDisabled?.SetActive(!ready);
    }

    protected override void OnFrame()
    {
        if (!freeSkulliesButtonEnabled.IsLive() || freeSkulliesButtonEnabled.ActiveSelf || !GetFreeSkulliesButtonEnabler.AdsReady())
            return;
        freeSkulliesButtonEnabled.SetActive(true);
        freeSkulliesButtonDisabled?.SetActive(false);
    }
}
