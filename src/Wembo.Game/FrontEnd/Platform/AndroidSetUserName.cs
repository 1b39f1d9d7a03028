using System.Security.Cryptography;
using System.Text;
using Wembo.Game.Gui.Text;
using Wembo.Game.PlayerData;

namespace Wembo.Game.FrontEnd;

/// <summary>A line that tells under which name the player's progress is saved, where the platform gives one.</summary>
public sealed class AndroidSetUserName : Component
{
    /// <summary>The name the cloud store's test account goes by when the game runs in the editor.</summary>
    public const string EditorUserName = "EditorTester";

    /// <summary>Hex digits of the install's fingerprint shown on a phone.</summary>
    private const int FingerprintDigits = 8;

    protected override void OnStart()
    {
        var text = GetComponent<GUI3DText>();
        if (text == null)
            return;
        var id = Runtime.Platform switch
        {
            PlatformKind.Android => Fingerprint(CloudUserId.Get()),
            PlatformKind.Web => PrefsWrapper.GetUsername(),
            PlatformKind.Editor => EditorUserName,
            _ => "",
        };
        if (id.Length == 0)
            id = "none";
        text.SetDynamicText(MenuTexts.Format("SavesProgress", id));
    }

    /// <summary>
    /// A phone's own id is what opens its cloud copy, so it is never shown: the line gives a short fingerprint of it,
    /// enough to tell two installs apart.
    /// </summary>
    public static string Fingerprint(string id) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)))[..FingerprintDigits];
}
