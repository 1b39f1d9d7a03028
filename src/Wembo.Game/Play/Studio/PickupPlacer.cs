/*
 * Recounts the scene's coins each frame and, in the editor, also passes the clock and the R key to
 * Record and draws the routes held in paths. Recording adds only to paths, while Load fills paths
 * and splines index for index and builds a child object for each route. Save writes a "Path" line
 * for each route and an "x,y,z" line for each point, the form Load reads back. RebuildFromObjects
 * goes from the child objects to paths, so points moved by hand are picked up by calling it before
 * Save. The static methods find the component by its object's name and run the matching instance
 * method.
 */
using System.Globalization;
using System.Text;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// The coin-path recorder, a level designer's tool: while a level is played in the editor, R starts and stops
/// recording the hero's route, a point every half second; the routes are saved to a text file named after the level
/// when play stops. Loaded back, each route becomes a path object that lays coins along it. Everywhere it counts the
/// scene's gold and silver coins.
/// </summary>
[Kept(nameof(PickupPlacer), "a level-design tool: in the editor it records the hero's routes to lay coins along")]
public sealed class PickupPlacer : Component
{
    public const string PICKUP_PLACER_NAME = "PickupPlacer";
    public const string RecordPicture = "PickupPaths/PathRecEditorImage";

    /// <summary>Edge of the cube drawn at each recorded point, in units.</summary>
    private const float PointCube = 0.1f;

    private static readonly Color PathColor = new(0f, 1f, 0f, 1f);

    public string levelName = "";

    /// <summary>Seconds between recorded points.</summary>
    public float placePickupsBetween = 0.5f;

    /// <summary>Sampling step, in units, when a path is drawn as its spline.</summary>
    public float splineStep = 0.05f;

    public bool useSplines = true;
    public bool showTotalNumCoins = true;
    public bool record;

    /// <summary>Where path files are kept; beside the saved game unless the scene says otherwise.</summary>
    public string pathsFolder = "";

    /// <summary>
    /// Null until something is recorded, loaded or rebuilt. The last route is the one being
    /// recorded, because AddPoint appends to it.
    /// </summary>
    public List<List<Vector3>>? paths;
    /// <summary>
    /// Filled by Load in step with paths. Recording adds no spline, so this list can be the shorter
    /// one.
    /// </summary>
    public List<Spline>? splines;

    /// <summary>
    /// Seconds since the last recorded point, with the remainder carried over from the interval
    /// before.
    /// </summary>
    private float accumTime;
    private Transform? playerT;
    /// <summary>
    /// Recordings started by this component; above zero, it makes OnDisable save.
    /// </summary>
    private int recCount;
    private Texture? recImageNotifier;
    private int goldCount;
    private int silverCount;

    public static PickupPlacer? instance { get; private set; }

    public int GoldCount => goldCount;

    public int SilverCount => silverCount;

    public int RecordingsStarted => recCount;

    public string PathFile => Path.Combine(Folder, levelName + ".txt");

    private string Folder => pathsFolder.Length > 0 ? pathsFolder
        : Path.Combine(Path.GetDirectoryName(KeyValueStore.Default.Path) ?? Path.GetTempPath(), "PickupPaths");

    public static void SavePathsToFile() => Found()?.Save();

    public static void LoadPickupPathsFromFile() => Found()?.Load();

    public static void UpdatePathStructureFromGOs() => Found()?.RebuildFromObjects();

    public static void ClearGOs() => Found()?.Clear();

    /// <summary>Counts the scene's coins: objects tagged as pickups named for gold or silver.</summary>
    public void UpdateCointCount()
    {
        var coins = new List<SceneObject>();
        SceneObject.FindAllWithTag(PickupPath.PickupTag, coins);
        goldCount = silverCount = 0;
        foreach (var coin in coins)
        {
            // The match is by prefix and case-sensitive: "GoldCoin" counts as gold, "gold" as
            // neither.
            if (coin.Name.StartsWith("Gold", StringComparison.Ordinal))
                goldCount++;
            else if (coin.Name.StartsWith("Silver", StringComparison.Ordinal))
                silverCount++;
        }
    }

    /// <summary>One recording step of <paramref name="dt"/> seconds: R toggles, and points come at the interval.</summary>
    public void Record(float dt, bool toggle)
    {
        if (toggle)
        {
            record = !record;
            if (record)
            {
                recCount++;
                (paths ??= []).Add([]);
                // A new route starts with a point at once, and the first interval is measured from
                // there.
                accumTime = 0f;
                AddPoint();
            }
        }

        if (!record)
            return;
        accumTime += dt;
        // One call adds at most one interval point. At 0.5 s, 0.45 waiting plus a step of 0.1
        // gives 0.55: a point is added and 0.05 carries over, so the spacing does not drift. A
        // step of 1.2 s from zero still adds one point and keeps 0.2.
        if (accumTime >= placePickupsBetween)
        {
            AddPoint();
            accumTime %= placePickupsBetween;
        }
    }

    public void Save()
    {
        var text = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        // Null paths count as no routes, and the file is then written empty.
        for (var i = 0; i < (paths?.Count ?? 0); i++)
        {
            text.Append("Path").Append(i.ToString(inv)).Append('\n');
            // The invariant culture keeps the decimal point a dot. A decimal comma would turn 1.5
            // into two fields, and Load would skip the line.
            foreach (var p in paths![i])
                text.Append(string.Format(inv, "{0},{1},{2}\n", p.X, p.Y, p.Z));
        }

        try
        {
            Directory.CreateDirectory(Folder);
            // Replaces the whole file, so routes already in it are kept only if they were loaded
            // into paths first.
            File.WriteAllText(PathFile, text.ToString());
            Log.Info("Coin paths saved to " + PathFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("The coin paths cannot be saved: " + e.Message);
        }
    }

    public void Load()
    {
        // Checked before the lists are replaced, so a missing file leaves the routes in memory as
        // they were.
        if (!File.Exists(PathFile))
        {
            Log.Warn("No coin paths at " + PathFile);
            return;
        }

        paths = [];
        splines = [];
        SceneObject? pathObject = null;
        var points = new List<SceneObject>();
        foreach (var line in File.ReadLines(PathFile))
        {
            // The number in the file is not read; routes are numbered again from 0 in the order
            // they appear.
            if (line.StartsWith("Path", StringComparison.Ordinal))
            {
                var index = paths.Count;
                var route = new List<Vector3>();
                var spline = new Spline();
                paths.Add(route);
                splines.Add(spline);
                pathObject = new SceneObject("Path" + index.ToString(CultureInfo.InvariantCulture), Object);
                // The route and the spline are handed over while still empty; the point lines that
                // follow fill them.
                pathObject.Add<PickupPath>(p =>
                {
                    p.path = route;
                    p.spline = spline;
                });
                // A new list instead of a cleared one, so the list already given to the previous
                // spline keeps its points.
                points = [];
                continue;
            }

            var xyz = line.Split(',');
            // Skips lines before the first "Path" and any without exactly three numbers:
            // "1.5,0,-3" makes a point, "1,5,0,-3" has four fields and does not.
            if (pathObject == null || xyz.Length != 3 || !TryParse(xyz, out var at))
                continue;
            var route2 = paths[^1];
            // CollectPoints recognises points by this "Point" prefix, so the two must change
            // together.
            var point = new SceneObject("Point" + route2.Count.ToString(CultureInfo.InvariantCulture), pathObject);
            point.Transform.Position = at;
            route2.Add(at);
            points.Add(point);
            splines[^1].Update(points);
        }
    }

    public void RebuildFromObjects()
    {
        paths = [];
        foreach (var child in Transform.Children)
        {
            if (child.Object.GetComponent<PickupPath>() == null)
                continue;
            var route = new List<Vector3>();
            CollectPoints(child.Object, route);
            paths.Add(route);
        }
    }

    public void Clear()
    {
        // Runs backwards so that destroying a child does not shift the ones still to be visited.
        for (var i = Transform.Children.Count - 1; i >= 0; i--)
        {
            var child = Transform.Children[i].Object;
            if (child.Name.StartsWith("Path", StringComparison.Ordinal))
                SceneObject.DestroyImmediate(child);
        }

        paths = null;
        splines = null;
    }

    protected override void OnCreate()
    {
        instance = this;
        if (levelName.Length == 0)
            levelName = SceneManager.ActiveScene?.Name ?? "";
    }

    protected override void OnStart() => recImageNotifier = Resources.Load<Texture>(RecordPicture);

    protected override void OnFrame()
    {
        // Comes before the platform check because the overlay's coin label is not limited to the
        // editor.
        UpdateCointCount();
        // The recorder and its drawing belong to the editor's view: a player's game never shows them.
        if (Runtime.Platform != PlatformKind.Editor)
            return;
        Record(Clock.DeltaTime, Keyboard.WasPressed(Key.R));
        DrawPaths();
    }

    /// <summary>Each path in green, as its spline or point to point, with a small cube at every point but its last.</summary>
    private void DrawPaths()
    {
        if (paths == null)
            return;
        var layer = Object.Layer;
        for (var i = 0; i < paths.Count; i++)
        {
            var route = paths[i];
            // With two routes loaded and a third recorded, index 2 has no spline and is drawn
            // point to point.
            if (useSplines && splines != null && i < splines.Count)
            {
                DrawSpline(splines[i], layer);
            }
            else
            {
                for (var p = 0; p + 1 < route.Count; p++)
                    DrawList.Current.Line(route[p], route[p + 1], PathColor, layer);
            }

            for (var p = 0; p + 1 < route.Count; p++)
                DrawCube(route[p], layer);
        }
    }

    private void DrawSpline(Spline spline, int layer)
    {
        var length = spline.CalculateLength();
        // A step of zero would never advance the loop below.
        if (length <= 0f || splineStep <= 0f)
            return;
        var from = spline.GetPointAtDistance(0f, out _);
        for (var d = splineStep; d <= length; d += splineStep)
        {
            var to = spline.GetPointAtDistance(d, out _);
            DrawList.Current.Line(from, to, PathColor, layer);
            from = to;
        }
    }

    /// <summary>The twelve edges of a cube of <see cref="PointCube"/> about <paramref name="at"/>.</summary>
    private static void DrawCube(Vector3 at, int layer)
    {
        const float h = PointCube / 2f;
        for (var axis = 0; axis < 3; axis++)
        {
            // The signs a and b pick one of four parallel edges for each axis. With axis 0, the
            // edge runs along x from -0.05 to 0.05 at y = a * h, z = b * h.
            for (var a = -1; a <= 1; a += 2)
            {
                for (var b = -1; b <= 1; b += 2)
                {
                    var (from, to) = axis switch
                    {
                        0 => (new Vector3(-h, a * h, b * h), new Vector3(h, a * h, b * h)),
                        1 => (new Vector3(a * h, -h, b * h), new Vector3(a * h, h, b * h)),
                        _ => (new Vector3(a * h, b * h, -h), new Vector3(a * h, b * h, h)),
                    };
                    DrawList.Current.Line(at + from, at + to, PathColor, layer);
                }
            }
        }
    }

    protected override void OnOverlay()
    {
        if (showTotalNumCoins)
            Overlay.Label(new Rect(10f, 60f, 600f, 32f), string.Format(CultureInfo.InvariantCulture, "Gold: {0}  Silver: {1}", goldCount, silverCount));
        if (record && recImageNotifier != null)
            Overlay.Texture(new Rect(10f, 100f, recImageNotifier.Width, recImageNotifier.Height), recImageNotifier);
    }

    protected override void OnDisable()
    {
        // Routes that were only loaded are not written back; a recording must have been started.
        if (Runtime.Platform == PlatformKind.Editor && recCount > 0)
            Save();
    }

    protected override void OnDestroy()
    {
        // A placer created later may have taken the field, and its reference must stay.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Looks the object up by name on each call, not through instance, which is set only once
    /// OnCreate has run. When nothing is found it logs an error and returns null, and the static
    /// callers then do nothing.
    /// </summary>
    private static PickupPlacer? Found()
    {
        var placer = SceneObject.Find(PICKUP_PLACER_NAME)?.GetComponent<PickupPlacer>();
        if (placer == null)
            Log.Error("Cannot find the object " + PICKUP_PLACER_NAME);
        return placer;
    }

    /// <summary>
    /// Expects at least three fields, which Load checks first; on failure the position is left at
    /// its default.
    /// </summary>
    private static bool TryParse(string[] xyz, out Vector3 at)
    {
        var inv = CultureInfo.InvariantCulture;
        at = default;
        if (!float.TryParse(xyz[0], NumberStyles.Float, inv, out var x) || !float.TryParse(xyz[1], NumberStyles.Float, inv, out var y) ||
            !float.TryParse(xyz[2], NumberStyles.Float, inv, out var z))
            return false;
        at = new Vector3(x, y, z);
        return true;
    }

    /// <summary>
    /// Goes depth first and adds a point before its own children, so the order in the hierarchy
    /// becomes the order of the route.
    /// </summary>
    private static void CollectPoints(SceneObject parent, List<Vector3> into)
    {
        foreach (var child in parent.Transform.Children)
        {
            if (child.Object.Name.StartsWith("Point", StringComparison.Ordinal))
                into.Add(child.Object.Transform.Position);
            CollectPoints(child.Object, into);
        }
    }

    private void AddPoint()
    {
        // Looked up again at each point until the hero is found, then kept. Until then no point is
        // added.
        playerT ??= CharHelper.GetPlayerTransform();
        if (playerT != null && paths is { Count: > 0 })
            paths[^1].Add(playerT.Position);
    }
}
