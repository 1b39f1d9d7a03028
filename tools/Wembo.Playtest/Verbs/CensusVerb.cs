using System.Reflection;
using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Levels;
using Wembo.Content.Menus;
using Wembo.Content.Scenes.Studio;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Playtest.Scenes.Census;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Builds every scene the game registers, each in a run of its own and reached as a player reaches it (a level
/// through the CharCreator scene from a fresh account, a menu or level screen after the account is up), lets it run a few
/// seconds (a level is played to its goal by the bot, an endless one for a while), every scene but the levels once
/// more on each device other than the desktop, and lists every component type of the game with the scenes that hold
/// it, in their objects or in the templates they are made from. It fails on a type no scene holds, or only the studio's, unless it is one of the
/// few kept out of play on purpose.
/// </summary>
public sealed class CensusVerb : Verb
{
    /// <summary>Seconds each scene runs once it is up, so that what it makes as it starts (the hero, the endless
    /// track's first units, the screens a menu opens) is there to be counted.</summary>
    private const int SettleTicks = 3 * 60;

    private const int CountEveryTicks = 30;

    /// <summary>Longest a level is played before it is counted for good, and how often it is counted meanwhile.</summary>
    private const int PlayTicks = 100 * 60;

    private const int PlayCountEveryTicks = 120;

    /// <summary>Longest a scene may take to come up, in ticks.</summary>
    private const int LoadTicks = 20 * 60;

    /// <summary>The devices other than the desktop whose players meet screens of their own.</summary>
    private static readonly PlatformKind[] OtherDevices = [PlatformKind.Web, PlatformKind.Android, PlatformKind.Ios];

    /// <summary>The sibling games' and the studio's pages, as a player whose settings set them has them: the more-games
    /// scene gives a button to each page set, and to none without.</summary>
    private const string Links = """
        {"moreGamesLink": "https://example.org/games", "pellatrixLink": "https://example.org/pellatrix",
         "tumbrelleLink": "https://example.org/tumbrelle", "glissomLink": "https://example.org/glissom",
         "halvaneLink": "https://example.org/halvane"}
        """;

    public override string Name => "census";

    public override string Usage => "census   every scene the game registers, built and run a moment, and the scenes each component type stands in";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        var names = new List<string>(SceneManager.RegisteredNames);
        names.Sort(StringComparer.Ordinal);
        var levels = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (plan, _) in LevelScenes.Levels)
            levels.Add(plan.Scene);
        // The portal edition's first scene is where its players start, not the studio's.
        var studio = new HashSet<string>(StudioScenes.All, StringComparer.Ordinal);
        studio.Remove(PreloaderScene.Name);
        var holders = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        // Types kept out of play on purpose, each with why, as their own declarations give it.
        var keptOut = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in typeof(Wembo.Game.Hero.CharStateMachine).Assembly.GetTypes())
        {
            if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
                continue;
            holders[type.Name] = new SortedSet<string>(StringComparer.Ordinal);
            foreach (var mark in type.GetCustomAttributes<KeptAttribute>(inherit: false))
            {
                if (mark.Name == type.Name)
                    keptOut[type.Name] = mark.Why;
            }
        }

        var built = new JsonArray();
        foreach (var name in names)
            Run(options, name, dataDir, levels, holders, built);
        // A screen object that only a phone or the web edition has is gone on the desktop before it can be seen, so
        // every scene but the levels is run again on each of those devices.
        foreach (var platform in OtherDevices)
        {
            if (platform == options.Platform)
                continue;
            var on = options.On(platform);
            foreach (var name in names)
            {
                if (!levels.Contains(name) && !studio.Contains(name))
                    Run(on, name, dataDir, levels, holders, built);
            }
        }

        var missing = new JsonArray();
        var studioOnly = new JsonArray();
        var types = new JsonObject();
        foreach (var (type, scenes) in holders)
        {
            var inPlay = false;
            foreach (var scene in scenes)
                inPlay |= !studio.Contains(scene);
            var list = new JsonArray();
            foreach (var scene in scenes)
                list.Add(scene);
            types[type] = list;
            if (inPlay || keptOut.ContainsKey(type))
                continue;
            (scenes.Count == 0 ? missing : studioOnly).Add(type);
        }

        var kept = new JsonObject();
        foreach (var (type, why) in keptOut)
            kept[type] = why;
        report.Set("scenes", built);
        report.Set("types", types);
        report.Set("keptOut", kept);
        report.Set("inNoScene", missing);
        report.Set("onlyInStudio", studioOnly);
        foreach (var type in missing)
            Console.WriteLine($"in no scene: {type}");
        foreach (var type in studioOnly)
            Console.WriteLine($"only in the studio's scenes: {type}");
        return missing.Count == 0 && studioOnly.Count == 0;
    }

    /// <summary>Builds one scene in a run of its own, as a player reaches it on the run's device, lets it run its while
    /// and counts what stands in it.</summary>
    private static void Run(PlaytestOptions options, string name, string dataDir, HashSet<string> levels, SortedDictionary<string, SortedSet<string>> holders, JsonArray built)
    {
        var folder = Path.Combine(dataDir, options.Platform.ToString(), name);
        Directory.CreateDirectory(folder);
        var errorsBefore = Log.ErrorCount;
        string? last = null;
        var boot = levels.Contains(name) ? Level(name) : CensusBootScene.Register(name);
        // As a scene comes up, before its first tick: what it sweeps away as it starts (the gift spots the box
        // did not come to) was in it.
        void OnLoaded(Scene _) => Count(name, holders);
        SceneManager.SceneLoaded += OnLoaded;
        // The more-games screen shows a game's buttons only for the pages set in the settings, as a player with those
        // links meets it.
        var settings = GameSettings.Current;
        if (name == MoreGamesScene.Name)
            GameSettings.Current = GameSettings.Parse(System.Text.Encoding.UTF8.GetBytes(Links), "settings.json");
        using (var run = GameRun.Open(options, boot, folder))
        {
            var up = false;
            var end = LoadTicks + SettleTicks;
            var level = levels.Contains(name);
            // A level is played through by the bot, so what its traps add as they come on (the barrels' pieces)
            // is counted too.
            var bot = level ? new PlayBot() : null;
            var goal = false;
            GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => goal = true);
            for (var tick = 0; tick < end; tick++)
            {
                run.Tick();
                if (up && bot != null && !goal)
                    bot.Step();
                // A scene may hand over to the next at once (start-up to the menu), so every scene that comes
                // up is counted as it stands, and every half second after.
                if (tick % (level && up ? PlayCountEveryTicks : CountEveryTicks) == 0 || SceneManager.ActiveScene?.Name != last)
                    Count(name, holders);
                last = SceneManager.ActiveScene?.Name;
                if (!up && SceneManager.GetScene(name) is { IsLoaded: true })
                {
                    up = true;
                    end = tick + (level ? PlayTicks : SettleTicks);
                }

                // Every screen of the level's end is in its scene already; the run stops at the goal.
                if (goal)
                    end = tick;
            }

            if (!up)
                Log.Error($"census: {name} never came up");
            Count(name, holders);
        }

        SceneManager.SceneLoaded -= OnLoaded;
        GameSettings.Current = settings;
        built.Add(new JsonObject { ["scene"] = name, ["device"] = options.Platform.ToString(), ["errors"] = Log.ErrorCount - errorsBefore });
    }

    private static string Level(string scene)
    {
        PlayBootScene.Register(scene, 1);
        return PlayBootScene.Name;
    }

    /// <summary>Notes every game component in the loaded scenes, inactive objects too, and in the templates they
    /// hold, against the scene that holds it; what is kept across scenes goes to <paramref name="built"/>, the scene
    /// it was made for. The tool's own boots hold nothing of the game's.</summary>
    private static void Count(string built, SortedDictionary<string, SortedSet<string>> holders)
    {
        var seen = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        foreach (var loaded in SceneManager.LoadedScenes)
        {
            if (loaded.Name is CensusBootScene.Name or PlayBootScene.Name)
                continue;
            var scene = loaded.Name == SceneManager.KeptSceneName ? built : loaded.Name;
            foreach (var root in loaded.Roots)
                Walk(root, scene, holders, seen);
        }
    }

    private static void Walk(SceneObject o, string scene, SortedDictionary<string, SortedSet<string>> holders, HashSet<SceneObject> seen)
    {
        if (!seen.Add(o))
            return;
        foreach (var component in o.Components)
        {
            // A type stands where it or a kind of it stands: the base of every goal trigger, say.
            for (var type = component.GetType(); type != null && type != typeof(Component); type = type.BaseType)
            {
                if (holders.TryGetValue(type.Name, out var at))
                    at.Add(scene);
            }

            // A template a component holds (a random track's units, a pool's prefab, a trap's projectile) is made in
            // this scene as it plays.
            foreach (var field in component.GetType().GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic))
                WalkHeld(field.GetValue(component), false, scene, holders, seen);
        }

        foreach (var child in o.Transform.Children)
            Walk(child.Object, scene, holders, seen);
    }

    /// <summary>Walks what a field holds: a template, or a list of templates or components' objects, lists of lists
    /// too (a random track's groups of units, a chain's rows of tiles).</summary>
    private static void WalkHeld(object? held, bool inList, string scene, SortedDictionary<string, SortedSet<string>> holders, HashSet<SceneObject> seen)
    {
        switch (held)
        {
            case SceneObject one when one.IsLive():
                Walk(one, scene, holders, seen);
                break;
            case Component c when inList && c.IsLive():
                Walk(c.Object, scene, holders, seen);
                break;
            case System.Collections.IEnumerable list and not string:
                foreach (var item in list)
                {
                    if (item is SceneObject or Component or (System.Collections.IEnumerable and not string))
                        WalkHeld(item, true, scene, holders, seen);
                }

                break;
        }
    }
}
