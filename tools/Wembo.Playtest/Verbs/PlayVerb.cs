using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Kit.Track;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;
using Wembo.Playtest.Scenes.HeroTrack;
using Wembo.Playtest.Scenes.Play;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Plays a level from the boot, as a player would: a fresh account, the CharCreator scene, the level beside it, and the bot
/// on the keys (or nobody, with --idle). It ends when the hero reaches the goal, runs the asked metres, dies for
/// good or stops moving, and reports how it went with the frame's draws and triangles and the live objects.
/// </summary>
public sealed class PlayVerb : Verb
{
    private const int TicksPerSecond = 60;

    /// <summary>Longest a hand-built level may take, in seconds.</summary>
    private const int LevelSeconds = 240;

    /// <summary>Seconds dead with no respawn, or without moving on, before the run is over.</summary>
    private const int DeadSeconds = 6;

    /// <summary>Seconds without getting further along the track before the run is stuck.</summary>
    private const int StuckSeconds = 6;

    /// <summary>Seconds after the goal before the end is pictured and the run stops.</summary>
    private const int AfterGoalSeconds = 4;

    /// <summary>How far ahead the track must be laid without a break, in units.</summary>
    private const float CoverAhead = 120f;

    private const int MeasureEveryTicks = 30;
    private const int ShotEverySeconds = 5;
    private const int MaxShots = 14;

    /// <summary>Pictures on a contact sheet, spread evenly along the level.</summary>
    private const int SheetShots = 4;

    /// <summary>How far either side of the asked place --trace follows the hero, in units.</summary>
    private const float TraceUnits = 25f;

    /// <summary>Ticks between pictures of a traced stretch in the window, and the most it takes.</summary>
    private const int TraceShotTicks = 12;

    private const int MaxTraceShots = 24;

    /// <summary>Ticks after the hero first enters an action before that is pictured: long enough to be seen doing it.</summary>
    private const int FirstSightTicks = 20;

    /// <summary>Ticks after the jetpack is picked up before that is pictured: the pickup's shine, before the heat dial
    /// slides in over the sprint bar, which makes way only when he takes off.</summary>
    private const int JetpackSightTicks = 3;

    /// <summary>Coins passed and not taken that the report lists by place.</summary>
    private const int MaxMissed = 40;

    private static readonly string[] DeathEvents =
    [
        PlayerDieFalling.NAME, PlayerHittedByArrow.NAME, PlayerDieOnImpact.NAME, PlayerExploted.NAME, PlayerFrozen.NAME,
        PlayerWasBurnt.NAME, PlayerWasCrushed.NAME, PlayerWasPierced.NAME,
    ];

    private readonly JsonArray deathPlaces = [];

    /// <summary>Every action the hero was in at the end of a tick.</summary>
    private readonly HashSet<ActionCode> actions = [];
    private readonly Dictionary<int, (PickeableItem Coin, Vector3 At)> coinsSeen = [];

    /// <summary>The dart tossers that wait for the hero to wake them, not yet passed.</summary>
    private readonly List<Wembo.Game.World.Traps.ToothPickTosser> tossersAhead = [];
    private int tossersPassed;
    private int tossersWoken;
    private bool dead;
    private bool goal;
    private int deaths;
    private int lessonFails;
    private int coins;
    private int chestsTaken;
    private int chestsLaid;
    private bool giftTaken;
    private bool idolLaid;

    public override string Name => "play";

    public override string Usage =>
        "play SCENE [--seed N] [--idle] [--jitter T] [--trace Z] [--fail-lessons] [--metres M] [--difficulty D] [--from-title] [--x-input] [--shots DIR] [--sheet DIR]   a level played by the bot from the boot (--from-title: reached from the title by the menus, from an empty save given skullies and the levels before it; --x-input: every press through the X server into the window); --jitter lets each key come up to T ticks early or late, --fail-lessons gets each of the tutorial's lessons wrong once before doing it right, --sheet pictures it four times along its length, --trace prints the hero's place and action and the camera's height each tick near z = Z (and, with --shots, pictures it)";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        if (options.Words.Count == 0)
        {
            Log.Error("play needs a level scene, such as Castle-Level1.");
            return false;
        }

        var scene = options.Words[0];
        WemboContent.Register();
        if (!SceneManager.IsRegistered(scene))
        {
            Log.Error($"There is no level scene {scene}.");
            return false;
        }

        if (!options.FromTitle)
            PlayBootScene.Register(scene, options.Difficulty ?? 1);
        using var run = GameRun.Open(options, options.FromTitle ? WemboContent.FirstScene : PlayBootScene.Name, dataDir);
        if (options.Interactive)
        {
            run.PlayByHand();
            return true;
        }

        if (options.FromTitle)
        {
            var walk = new TitleWalk(new MenuDriver(run), scene);
            var walked = walk.Walk();
            report.Set("bought", walk.Bought);
            report.Set("skulliesLeft", PlayerAccount.Instance?.RetrieveMoney());
            if (!walked)
            {
                report.Set("scene", scene);
                report.Set("outcome", walk.Stopped);
                return false;
            }
        }

        var bot = new PlayBot(options.Jitter, options.Seed);
        if (options.FailLessons)
            bot.Fumble = new LessonFumble();
        var endless = options.Metres.HasValue;
        var limit = (endless ? (int)(options.Metres!.Value / 12f) + 60 : LevelSeconds) * TicksPerSecond;
        var shots = new JsonArray();
        var liveCounts = new JsonArray();
        var outcome = "stuck";
        var started = -1;
        var deadSince = -1;
        var startZ = 0f;
        var best = 0f;
        var bestAt = 0;
        var goalAt = -1;
        var holes = 0;
        var maxDraws = 0;
        var maxTriangles = 0;
        var maxTrianglesAt = 0f;
        var maxDrawsAt = 0f;
        var tick = 0;
        var sheet = options.SheetDir != null;
        var length = 0f;
        var sheetShots = 0;
        var firstSights = new List<(int Due, string Name)>();
        var jetpackHeld = false;
        var hottestDial = 0f;
        var leastFuel = float.PositiveInfinity;
        for (; tick < limit; tick++)
        {
            // For a contact sheet the window is drawn only for its pictures.
            run.Tick(draw: !sheet);
            var machine = CharHelper.GetCharStateMachine();
            var hero = CharHelper.GetPlayerTransform();
            if (started < 0)
            {
                if (!StartLevel(scene, machine, tick, ref started))
                    continue;
                startZ = hero!.Position.Z;
                length = endless ? options.Metres!.Value : RouteEnd() - startZ;
                Listen();
            }

            if (machine != null && actions.Add(machine.GetCurrentState()))
                firstSights.Add((tick + FirstSightTicks, machine.GetCurrentState().ToString()));
            if (jetpackHeld && CharHelper.GetProps() is { } props)
            {
                hottestDial = MathF.Max(hottestDial, JetpackMeter.Instance?.angle ?? 0f);
                leastFuel = MathF.Min(leastFuel, props.JetPackFuelLeft / MathF.Max(props.MaxJetPackFuel, 1e-3f));
            }

            if (!jetpackHeld && CharHelper.GetProps() is { HasJetpack: true })
            {
                jetpackHeld = true;
                firstSights.Add((tick + JetpackSightTicks, "jetpack-picked"));
            }

            // In the window each action is pictured the first time the hero does it, and the jetpack once picked up.
            for (var i = 0; run.InWindow && !sheet && i < firstSights.Count; i++)
            {
                if (firstSights[i].Due != tick)
                    continue;
                if (run.Shot($"{scene}-{firstSights[i].Name}") is { } sighted)
                    shots.Add(sighted);
            }

            if (!options.Idle)
                bot.Step();
            if (options.Trace is { } traceZ && hero != null && MathF.Abs(hero.Position.Z - traceZ) < TraceUnits)
            {
                // In the window the traced stretch is pictured too, a few times a second.
                if (run.InWindow && !sheet && tick % TraceShotTicks == 0 && shots.Count < MaxTraceShots
                    && run.Shot(FormattableString.Invariant($"{scene}-trace-{tick:00000}")) is { } traced)
                    shots.Add(traced);
                Console.Error.WriteLine(FormattableString.Invariant($"trace {tick} {hero.Position.X:0.00} {hero.Position.Y:0.00} {hero.Position.Z:0.00} {machine?.GetCurrentState()} camera {CameraHeight()}") + bot.RouteNear(hero.Position.Z));
            }

            var t = tick - started;
            var z = hero != null && hero.Object.IsLive() ? hero.Position.Z : best + startZ;
            if (z - startZ > best + 0.01f)
            {
                best = z - startZ;
                bestAt = t;
            }

            // Every tick ends by building its frame, drawn or not, so each tick's counters are read: a peak may
            // last a single frame.
            var stats = DrawList.Current.Stats;
            if (stats.Draws > maxDraws)
            {
                maxDraws = stats.Draws;
                maxDrawsAt = z - startZ;
            }

            if (stats.Triangles > maxTriangles)
            {
                maxTriangles = stats.Triangles;
                maxTrianglesAt = z - startZ;
            }

            if (hero != null)
                PassTossers(hero.Position.Z);
            if (t % MeasureEveryTicks == 0)
            {
                if (!Covered(z))
                    holes++;
                SeeCoins();
            }

            if (t % (10 * TicksPerSecond) == 0)
                liveCounts.Add(CountLive());
            if (run.InWindow && !sheet && t % (ShotEverySeconds * TicksPerSecond) == TicksPerSecond && shots.Count < MaxShots
                && run.Shot($"{scene}-{t / TicksPerSecond:000}s") is { } path)
                shots.Add(path);
            if (sheet && sheetShots < SheetShots && best >= length * (sheetShots + 1) / (SheetShots + 1))
            {
                sheetShots++;
                if (run.Shot($"{scene}-sheet-{sheetShots}") is { } picture)
                    shots.Add(picture);
            }

            if (goal && goalAt < 0)
                goalAt = t;
            if (goalAt >= 0 && t - goalAt > AfterGoalSeconds * TicksPerSecond)
            {
                outcome = "complete";
                break;
            }

            if (endless && best >= options.Metres!.Value)
            {
                outcome = "complete";
                break;
            }

            deadSince = dead ? deadSince < 0 ? t : deadSince : -1;
            if (deadSince >= 0 && t - deadSince > DeadSeconds * TicksPerSecond)
            {
                outcome = "dead";
                break;
            }

            if (goalAt < 0 && !dead && t - bestAt > StuckSeconds * TicksPerSecond)
            {
                outcome = "stuck";
                break;
            }
        }

        bot.Release();
        if (run.InWindow && !sheet && run.Shot($"{scene}-end") is { } endShot)
            shots.Add(endShot);
        report.Set("scene", scene);
        report.Set("outcome", outcome);
        report.Set("deaths", deaths);
        report.Set("deathPlaces", deathPlaces);
        report.Set("metres", MathF.Round(best, 1));
        report.Set("seconds", MathF.Round((tick - Math.Max(started, 0)) / (float)TicksPerSecond, 2));
        var passed = 0;
        var missed = new JsonArray();
        foreach (var (coin, at) in coinsSeen.Values)
        {
            if (at.Z - startZ >= best)
                continue;
            passed++;
            // A coin destroyed before he took it (blown up with a barrel, say) is listed as gone.
            if ((!coin.IsLive() || !coin.IsPicked) && missed.Count < MaxMissed)
                missed.Add(FormattableString.Invariant($"{MathF.Round(at.X, 1)},{MathF.Round(at.Y, 1)},{MathF.Round(at.Z, 1)}{(coin.IsLive() ? "" : " gone")}"));
        }

        report.Set("coinShare", passed > 0 ? MathF.Round(coins / (float)passed, 3) : null);
        report.Set("missedCoins", missed);
        // The idol: null in a level without one, else whether the bot took it.
        report.Set("idol", idolLaid ? (JsonNode)(PlayerAccount.IsAvailable() && PlayerAccount.Instance!.IsGrimmyIdolTakenForCurrentLevel()) : null);
        report.Set("chests", $"{chestsTaken}/{chestsLaid}");
        report.Set("tossers", tossersPassed > 0 ? $"{tossersWoken}/{tossersPassed}" : null);
        report.Set("giftPlaced", SceneObject.FindObjectOfType<GiftPlacer>() != null);
        report.Set("giftTaken", giftTaken);
        report.Set("jumps", bot.Jumps);
        // The jetpack, where he held one: the hottest its dial ran (degrees; the alarm sounds at 135, it blows at 180)
        // and the least fuel left, as a share of a full tank.
        report.Set("jetpackDial", jetpackHeld ? MathF.Round(hottestDial, 1) : null);
        report.Set("jetpackFuelLeft", jetpackHeld ? MathF.Round(leastFuel, 3) : null);
        var reached = new JsonArray();
        for (var code = 0; code < ActionCodes.Count; code++)
        {
            if (actions.Contains((ActionCode)code))
                reached.Add(((ActionCode)code).ToString());
        }

        report.Set("actions", reached);
        report.Set("jitter", options.Jitter);
        if (bot.Fumble != null)
        {
            var failed = new JsonArray();
            foreach (var lesson in bot.Fumble.Failed)
                failed.Add(lesson.ToString());
            report.Set("lessonsFailed", failed);
        }

        if (scene == Wembo.Content.Levels.TutorialTrack.Scene)
            report.Set("lessonFails", lessonFails);

        if (options.XInput)
            report.Set("lateInputTicks", Wembo.Playtest.Input.Hand.LateTicks);
        report.Set("holes", holes);
        report.Set("maxDraws", maxDraws);
        report.Set("maxDrawsAt", MathF.Round(maxDrawsAt, 1));
        report.Set("maxTriangles", maxTriangles);
        report.Set("maxTrianglesAt", MathF.Round(maxTrianglesAt, 1));
        report.Set("liveObjects", liveCounts);
        report.Set("stateHash", StateHash.Of());
        report.Set("shots", shots);
        return started >= 0;
    }

    /// <summary>Waits for the level and the hero; a level that does not start its hero itself gets the proving
    /// track's start, which puts him on the floor.</summary>
    internal static bool StartLevel(string scene, CharStateMachine? machine, int tick, ref int started)
    {
        if (machine == null || SceneManager.GetScene(scene) is not { IsLoaded: true })
            return false;
        if (!machine.IsCharacterPlaced())
        {
            if (SceneObject.FindObjectOfType<HeroTrackStart>() == null)
                new SceneObject("Level start").Add<HeroTrackStart>();
            return false;
        }

        started = tick;
        return true;
    }

    private void Listen()
    {
        foreach (var name in DeathEvents)
            GameEventDispatcher.AddListener(name, OnDeath);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, (_, _) => dead = false);
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, _) => goal = true);
        GameEventDispatcher.AddListener(SilverCoinPickup.NAME, (_, _) => coins++);
        GameEventDispatcher.AddListener(GoldCoinPickup.NAME, (_, _) => coins++);
        GameEventDispatcher.AddListener(TreasurePickup.NAME, (_, _) => chestsTaken++);
        GameEventDispatcher.AddListener(GiftPickup.NAME, (_, _) => giftTaken = true);
        GameEventDispatcher.AddListener(OnTutorialObjectiveFail.NAME, (_, _) => lessonFails++);
        idolLaid = SceneObject.FindObjectsOfType<GrimmyIdol>(includeInactive: true).Count > 0;
        chestsLaid = SceneObject.FindObjectsOfType<Treasure>(includeInactive: true).Count;
        foreach (var tosser in SceneObject.FindObjectsOfType<Wembo.Game.World.Traps.ToothPickTosser>(includeInactive: true))
        {
            if (tosser.mode == Wembo.Game.World.Traps.ToothPickTosser.Mode.TRIGGER)
                tossersAhead.Add(tosser);
        }
    }

    /// <summary>A dart tosser that waits to be woken must have been woken by the hero, and by nothing else, by the
    /// time he passes under it: one that something else woke first stays shut for good.</summary>
    private void PassTossers(float heroZ)
    {
        for (var i = tossersAhead.Count - 1; i >= 0; i--)
        {
            var tosser = tossersAhead[i];
            if (!tosser.IsLive())
            {
                tossersAhead.RemoveAt(i);
                continue;
            }

            var at = tosser.Transform.Position;
            if (heroZ < at.Z)
                continue;
            tossersAhead.RemoveAt(i);
            tossersPassed++;
            if (tosser.state != Wembo.Game.World.Traps.ToothPickTosser.State.CLOSED || tosser.spikesLeft < tosser.spikes.Count)
                tossersWoken++;
            else
                Log.Error(FormattableString.Invariant($"The dart tosser at z {at.Z:0.0} stayed shut as Wembo passed under it: {(tosser.collide ? "something else woke it first" : "he never entered its volume")}."));
        }
    }

    private void OnDeath(object? sender, GameEvent e)
    {
        if (dead)
            return;
        dead = true;
        deaths++;
        // Where, and on which chunk, so a death can be found again.
        var at = CharHelper.GetPlayerTransform()?.Position ?? Vector3.Zero;
        var chunk = "";
        foreach (var route in SceneObject.FindObjectsOfType<ChunkRoute>())
        {
            if (MathF.Abs(route.Transform.Position.Z - at.Z) <= ChunkShape.Half)
                chunk = route.Name + " of " + route.unit;
        }

        deathPlaces.Add(new JsonObject { ["event"] = e.Name, ["z"] = MathF.Round(at.Z, 1), ["x"] = MathF.Round(at.X, 1), ["chunk"] = chunk });
    }

    /// <summary>Notes every coin laid so far, by id and place, shown or not: an endless track lays them as it goes.</summary>
    private void SeeCoins()
    {
        foreach (var coin in SceneObject.FindObjectsOfType<PickeableItem>(includeInactive: true))
        {
            // Only skullies count: a sprint token or the mystery box is a pickup too, but no coin.
            if (coin.itemType is not (PickeableItem.ItemType.SILVER or PickeableItem.ItemType.GOLD))
                continue;
            coinsSeen.TryAdd(coin.Object.Id, (coin, coin.Transform.Position));
        }
    }

    /// <summary>The main camera's height, for a trace: against his, it says whether the level is still in the picture
    /// as he falls or lies dead.</summary>
    private static string CameraHeight() =>
        Camera.Main is { } camera ? FormattableString.Invariant($"{camera.Transform.Position.Y:0.00}") : "none";

    /// <summary>Where the level's safe route ends, in world z.</summary>
    private static float RouteEnd()
    {
        var end = 0f;
        foreach (var route in SceneObject.FindObjectsOfType<ChunkRoute>(includeInactive: true))
        {
            foreach (var mark in route.marks)
                end = MathF.Max(end, route.World(mark).Z);
        }

        return end;
    }

    /// <summary>True when active chunks cover the track from the hero to <see cref="CoverAhead"/> beyond, or to the
    /// last chunk of a track that ends.</summary>
    private static bool Covered(float heroZ)
    {
        var routes = SceneObject.FindObjectsOfType<ChunkRoute>();
        if (routes.Count == 0)
            return false;
        var all = SceneObject.FindObjectsOfType<ChunkRoute>(includeInactive: true);
        var lastZ = float.NegativeInfinity;
        foreach (var r in all)
            lastZ = MathF.Max(lastZ, r.Transform.Position.Z);
        var end = MathF.Min(heroZ + CoverAhead, lastZ);
        for (var z = heroZ; z <= end; z += ChunkShape.Length)
        {
            var covered = false;
            foreach (var r in routes)
            {
                if (MathF.Abs(r.Transform.Position.Z - z) <= ChunkShape.Half + 0.01f)
                {
                    covered = true;
                    break;
                }
            }

            if (!covered)
                return false;
        }

        return true;
    }

    private static int CountLive()
    {
        var count = 0;
        foreach (var scene in SceneManager.LoadedScenes)
        {
            foreach (var root in scene.Roots)
                count += Count(root);
        }

        return count;
    }

    private static int Count(SceneObject o)
    {
        var n = 1;
        foreach (var child in o.Transform.Children)
            n += Count(child.Object);
        return n;
    }
}
