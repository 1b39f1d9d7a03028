using System.Globalization;

namespace Wembo.Game.PlayerData;

/// <summary>A developer's panel for the cloud store: read, write a sample, remove and ask whether a back end is
/// there, with what came back and a frame counter that shows the answers arrive without stalling.</summary>
[Kept(nameof(WebDataStoreTest), "the cloud store's test component, which the game does not use")]
public sealed class WebDataStoreTest : Component
{
    private const float Left = 1060f, Width = 260f, Height = 56f;

    /// <summary>The counter wraps here.</summary>
    private const int CounterWrap = 99999;

    private string txtLabel = "txt: ";
    private string availableLabel = "isAvailable: False";
    private int frame;
    private string frameText = "0";

    protected override void OnFrame()
    {
        frame = (frame + 1) % CounterWrap;
        frameText = frame.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(Left, 168f, Width, Height), "Read Data"))
            WebDataStore.ReadData((res, str) => txtLabel = "txt: " + (res ? str : "failed: " + str));
        if (Overlay.Button(new Rect(Left, 240f, Width, Height), "Write Data"))
            WebDataStore.WriteData("Verdura", true);
        if (Overlay.Button(new Rect(Left, 312f, Width, Height), "Remove Data"))
            WebDataStore.RemoveData((res, _) => txtLabel = res ? "txt: removed" : "txt: remove failed");
        if (Overlay.Button(new Rect(Left, 384f, Width, Height), "Is Available?"))
            availableLabel = WebDataStore.IsBackEndAvailable() ? "isAvailable: True" : "isAvailable: False";
        Overlay.Label(new Rect(Left, 456f, Width, 28f), txtLabel, 20f);
        Overlay.Label(new Rect(Left, 484f, Width, 28f), availableLabel, 20f);
        Overlay.Label(new Rect(Left, 512f, Width, 28f), frameText, 20f);
    }
}
