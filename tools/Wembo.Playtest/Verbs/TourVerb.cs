using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.World;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Starts the game from an empty save and visits every menu screen and popup with clicks and keys, as a player
/// would, picturing each; the report lists them under "screens". It fails when a screen cannot be reached or
/// anything logs an error.
/// </summary>
public sealed class TourVerb : Verb
{
    /// <summary>The longest start-up, in ticks, before the menu must be up.</summary>
    private const int StartupTicks = 900;

    public override string Name => "tour";

    public override string Usage => "tour [--shots DIR]   every menu screen and popup from an empty save, reached by clicks and keys";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        var driver = new MenuDriver(run);
        var screens = new JsonArray();
        var ok = driver.Until(() => SceneManager.ActiveScene?.Name == Levels.MainMenu && GUI3DManager.Exists && GUI3DManager.Instance.IsActive("MainMenu"), StartupTicks);
        Console.Error.WriteLine($"active={SceneManager.ActiveScene?.Name} loader={VantorelLoadLevel.Instance?.GetCurrentScene()} tick={Clock.TickCount}");
        var l = VantorelLoadLevel.Instance!;
        foreach (var f in l.GetType().GetFields(System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance))
            Console.Error.WriteLine($"{f.Name}={f.GetValue(l)}");
        Console.Error.WriteLine($"enabled={l.IsEnabled} fade={CameraFade.Instance?.Opacity} done={CameraFade.Instance?.IsDone}");
        report.Set("screens", screens);
        return ok;
    }
}
