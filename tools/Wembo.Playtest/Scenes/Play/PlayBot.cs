using Wembo.Content.Kit.Track;
using Wembo.Game.Hero;

namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// Plays a level the way a person would, with the arrow keys and the space bar only: it reads the hero's position
/// and the safe route the track's pieces laid, steers toward the route a little ahead of him and jumps where the
/// route takes off. It never writes the hero's state.
/// </summary>
public sealed class PlayBot
{
    /// <summary>How far ahead of the hero the bot aims, in units.</summary>
    private const float AimAhead = 3.5f;

    /// <summary>Sideways error tolerated before steering, in units.</summary>
    private const float DeadBand = 0.3f;

    /// <summary>Ticks the jump key is held.</summary>
    private const int JumpTicks = 8;

    /// <summary>Ticks between reading the route again; chunks come and go as he runs.</summary>
    private const int RouteEveryTicks = 15;

    /// <summary>Take-off lead, in ticks of travel: the key is seen at the next fixed step.</summary>
    private const float LeadTicks = 2f;

    /// <summary>On wings, how far above or below the route he may drift before the bot noses down or up, in units.</summary>
    private const float FlightBand = 0.8f;

    /// <summary>How far ahead of him the flight's height is read, in units: near, and far enough to pull out of a
    /// dive before a roof's edge.</summary>
    private const float FlightAhead = 3f;

    private const float FlightLookout = 12f;

    private readonly List<(Vector3 At, RouteMove Move)> route = [];
    private readonly List<ChunkRoute> found = [];
    private float lastJumpZ = float.NegativeInfinity;
    private int jumpUntil = -1;
    private bool left;
    private bool right;
    private bool space;
    private bool up;
    private bool down;
    private int tick;
    private Vector3 last;

    public int Jumps { get; private set; }

    public void Step()
    {
        tick++;
        var hero = CharHelper.GetPlayerTransform();
        var machine = CharHelper.GetCharStateMachine();
        if (hero == null || machine == null || !machine.IsCharacterPlaced())
            return;
        if (tick % RouteEveryTicks == 1 || route.Count == 0)
            ReadRoute();
        var at = hero.Position;
        var speed = (at.Z - last.Z) * 60f;
        last = at;

        var aim = DesiredX(at.Z + AimAhead);
        Set(Key.Left, ref left, aim < at.X - DeadBand);
        Set(Key.Right, ref right, aim > at.X + DeadBand);

        var lead = MathF.Max(speed, 0f) / 60f * LeadTicks;
        foreach (var (mark, move) in route)
        {
            if (move != RouteMove.Jump || mark.Z <= lastJumpZ + 1f)
                continue;
            if (at.Z >= mark.Z - lead && at.Z < mark.Z + 2f)
            {
                lastJumpZ = mark.Z;
                jumpUntil = tick + JumpTicks;
                Jumps++;
            }

            break;
        }

        Set(Key.Space, ref space, tick < jumpUntil);

        // On wings, up noses him down into a dive and down stretches the glide: keep him on the route's height.
        var flying = machine.GetCurrentState() == ActionCode.FLY;
        var height = MathF.Max(DesiredY(at.Z + FlightAhead), DesiredY(at.Z + FlightLookout));
        Set(Key.Up, ref up, flying && at.Y > height + FlightBand);
        Set(Key.Down, ref down, flying && at.Y < height - FlightBand);
    }

    /// <summary>Lets go of every key.</summary>
    public void Release()
    {
        Set(Key.Left, ref left, false);
        Set(Key.Right, ref right, false);
        Set(Key.Space, ref space, false);
        Set(Key.Up, ref up, false);
        Set(Key.Down, ref down, false);
    }

    private void ReadRoute()
    {
        route.Clear();
        found.Clear();
        SceneObject.FindObjectsOfType(found);
        foreach (var chunk in found)
        {
            foreach (var mark in chunk.marks)
                route.Add((chunk.World(mark), mark.Move));
        }

        route.Sort(static (a, b) => a.At.Z.CompareTo(b.At.Z));
    }

    /// <summary>The route's sideways place at <paramref name="z"/>, between the marks on either side.</summary>
    private float DesiredX(float z)
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var a = route[i].At;
            var b = route[i + 1].At;
            if (z < a.Z || z > b.Z)
                continue;
            return b.Z - a.Z < 0.01f ? b.X : a.X + (b.X - a.X) * (z - a.Z) / (b.Z - a.Z);
        }

        return route.Count > 0 && z < route[0].At.Z ? route[0].At.X : 0f;
    }

    /// <summary>The route's height at <paramref name="z"/>, between the marks on either side.</summary>
    private float DesiredY(float z)
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var a = route[i].At;
            var b = route[i + 1].At;
            if (z < a.Z || z > b.Z)
                continue;
            return b.Z - a.Z < 0.01f ? b.Y : a.Y + (b.Y - a.Y) * (z - a.Z) / (b.Z - a.Z);
        }

        return route.Count > 0 ? route[^1].At.Y : 0f;
    }

    private static void Set(Key key, ref bool held, bool want)
    {
        if (held == want)
            return;
        held = want;
        Keyboard.Feed(key, want);
    }
}
