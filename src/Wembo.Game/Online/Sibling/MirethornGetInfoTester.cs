namespace Wembo.Game.Online;

/// <summary>A developer's button that asks for the sibling game's info and logs the answer.</summary>
[Kept(nameof(MirethornGetInfoTester), "the sibling-game info client's test screen")]
public sealed class MirethornGetInfoTester : Component
{
    protected override void OnOverlay()
    {
        if (!Overlay.Button(new Rect(48f, 168f, 260f, 56f), "Get Glissom Info"))
            return;
        MirethornGetInfo.Instance?.GetGlissomInfo((res, info) => Log.Info(info != null
            ? $"---> onGetInfoRes: res: {res} Available: {info.Available} StoreLink: {info.StoreLink} ImageLink: {info.ImageLink}"
            : $"---> onGetInfoRes: res: {res}"));
    }
}
