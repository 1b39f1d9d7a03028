using Wembo.Game.Online;

namespace Wembo.Content.Scenes.Studio;

/// <summary>The status panel's stage: the game services' notice slides up, with and without its medal, through
/// each of its texts in turn, over the title's backdrop.</summary>
public static class StatusPanelScene
{
    public const string Name = "StatusPanel";
    public const string Table = "Online/strings";
    public const string PanelPicture = "Online/status_panel";
    public const string MedalPicture = "Online/status_medal";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        BenchBackdrop.Build("Game services notice");
        Strings.LoadFromResources(Table);
        var panel = new SceneObject("Status panel").Add<OrvaneStatusGUI>(p =>
        {
            p.texNotificationPanel = Resources.Load<Texture>(PanelPicture);
            p.achievementsIcons = Resources.Load<Texture>(MedalPicture) is { } medal ? [medal] : [];
            p.defTime = 0.6f;
        });
        new SceneObject("Notices").Add<NoticeReel>(r => r.panel = panel);
    }

    /// <summary>Shows each status text for a moment, every other one with the medal.</summary>
    private sealed class NoticeReel : Component
    {
        public OrvaneStatusGUI? panel;

        private int next;

        protected override void OnFrame()
        {
            if (panel == null || panel.CurrentState != OrvaneStatusGUI.State.HIDDEN)
                return;
            var message = (StringConsts)(next % 6);
            if (next % 2 == 0)
                panel.ShowForWithIcon(message, 2.5f, 0);
            else
                panel.ShowFor(message, 2.5f);
            next++;
        }
    }
}
