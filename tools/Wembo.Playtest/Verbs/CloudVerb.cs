using System.Text;
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Engine.Storage;
using Wembo.Game.PlayerData;

namespace Wembo.Playtest.Verbs;

/// <summary>The game against a cloud-save service on this machine, taking a newer copy of the progress at the main
/// menu (<see cref="CloudAdoption"/>); with --shots it pictures the menu before, the synchronising screen and the
/// menu after.</summary>
public sealed class CloudVerb : Verb
{
    public override string Name => "cloud";

    public override string Usage =>
        "cloud [--shots DIR]   a newer cloud copy of the progress taken at the main menu: the synchronising screen, then the menu with the cloud's skullies";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        using var server = new CloudSaveServer();
        GameSettings.Current = GameSettings.Parse(
            Encoding.UTF8.GetBytes($"{{\"{GAEBackendInfo.HostSetting}\": \"{server.Host}\"}}"), GameSettings.FileName);
        using var run = GameRun.Open(options, WemboContent.FirstScene, dataDir);
        run.KeepClocksByTicks();
        var adoption = new CloudAdoption(server, run.Step, run.Shot);
        var ok = adoption.Go();
        var loaded = new JsonArray();
        foreach (var scene in adoption.Loaded)
            loaded.Add(scene);
        report.Set("loaded", loaded);
        report.Set("skulliesBefore", adoption.SkulliesBefore);
        report.Set("skulliesAfter", adoption.SkulliesAfter);
        report.Set("servicesKept", adoption.ServicesKept);
        report.Set("stopped", adoption.Stopped.Length > 0 ? adoption.Stopped : null);
        var shots = new JsonArray();
        foreach (var shot in adoption.Shots)
            shots.Add(shot);
        report.Set("shots", shots);
        return ok;
    }
}
