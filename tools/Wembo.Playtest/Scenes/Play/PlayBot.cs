using System.Globalization;
using Wembo.Content.Kit.Track;
using Wembo.Game.Gui;
using Wembo.Game.Hero;

namespace Wembo.Playtest.Scenes.Play;

/// <summary>
/// Plays a level the way a person would, with the arrow keys, the space bar and Left Shift only: it reads the
/// hero's position and the safe route the track's pieces laid, steers toward the route a little ahead of him, and
/// presses what each mark asks where he reaches it: a jump, a double jump, a sprint, the jetpack's thrust, the
/// wings' climb and dive. It confirms the tutorial's dialogs with Space as a reader does. It never writes the
/// hero's state. With jitter, every key comes up to that many ticks early or late, as a person's hand would.
/// </summary>
public sealed class PlayBot
{
    /// <summary>How far ahead of the hero the bot aims, in units.</summary>
    private const float AimAhead = 3.5f;

    /// <summary>Sideways error tolerated before steering, in units.</summary>
    private const float DeadBand = 0.3f;

    /// <summary>Ticks the jump key is held.</summary>
    private const int JumpTicks = 8;

    /// <summary>Ticks from the first press of a double jump to the second: the top of the first jump.</summary>
    private const int SecondJumpTicks = 26;

    /// <summary>Ticks the sprint key is held.</summary>
    private const int SprintTicks = 6;

    /// <summary>Ticks between reading the route again; chunks come and go as he runs.</summary>
    private const int RouteEveryTicks = 15;

    /// <summary>Take-off lead, in ticks of travel: the key is seen at the next fixed step.</summary>
    private const float LeadTicks = 2f;

    /// <summary>Height error tolerated in a flight before climbing or diving, in units.</summary>
    private const float FlightBand = 0.6f;

    /// <summary>A dialog is read for this many ticks before Space, and Space is held this long.</summary>
    private const int ReadTicks = 40;

    private const int ConfirmTicks = 4;

    /// <summary>How far before a ride he lines up with it, and how near its line he must be on it: a balance
    /// beam is half a unit wide, and a step aside is a fifth of a unit a tick.</summary>
    private const float SteadyAhead = 8f;

    private const float SteadyBand = 0.25f;

    /// <summary>Length of a balance beam, in units.</summary>
    private const float BeamLength = 24f;

    /// <summary>Farther than this in one tick, in units, he was put somewhere rather than moved.</summary>
    private const float TeleportUnits = 5f;

    private readonly List<(Vector3 At, RouteMove Move)> route = [];
    private readonly List<ChunkRoute> found = [];
    private readonly BotKeys keys;
    private readonly int lookAhead;
    private float lastMarkZ = float.NegativeInfinity;
    private int jumpUntil = -1;
    private int secondJumpAt = -1;
    private int sprintUntil = -1;
    private int dialogSince = -1;
    private float balanceUntil = float.NegativeInfinity;
    private int tick;
    private Vector3 last;

    /// <param name="jitter">Most ticks each key press may come early or late; 0 presses on time.</param>
    /// <param name="seed">Seeds the jitter.</param>
    public PlayBot(int jitter = 0, ulong seed = 1)
    {
        lookAhead = Math.Max(jitter, 0);
        keys = new BotKeys(lookAhead, seed);
    }

    public int Jumps { get; private set; }

    /// <summary>Units to the right of the route (left when negative) that he keeps to on his own feet, as a player
    /// who lets a line of coins go by; 0 keeps to the route.</summary>
    public float Aside { get; set; }

    /// <summary>Set, the tutorial's lessons are each got wrong once before they are done right.</summary>
    public LessonFumble? Fumble { get; set; }

    /// <summary>The route's marks within 20 of <paramref name="z"/> as the bot last read them, for a trace.</summary>
    public string RouteNear(float z)
    {
        var text = new System.Text.StringBuilder();
        foreach (var (mark, move) in route)
        {
            if (MathF.Abs(mark.Z - z) < 20f)
                text.Append(CultureInfo.InvariantCulture, $" {move}@{mark.X:0.0},{mark.Y:0.0},{mark.Z:0.0}");
        }

        return text.ToString();
    }

    public void Step()
    {
        tick++;
        keys.Tick(tick);
        if (ConfirmDialog())
            return;
        var hero = CharHelper.GetPlayerTransform();
        var machine = CharHelper.GetCharStateMachine();
        if (hero == null || machine == null || !machine.IsCharacterPlaced())
            return;
        if (tick % RouteEveryTicks == 1 || route.Count == 0)
            ReadRoute();
        var now = hero.Position;
        if (Vector3.DistanceSquared(now, last) > TeleportUnits * TeleportUnits)
        {
            // Put back at a checkpoint (or placed at the start): the marks ahead are all to come again, and the
            // jump is no speed.
            lastMarkZ = float.NegativeInfinity;
            last = now;
        }

        var velocity = (now - last) * 60f;
        last = now;
        // Decisions are made for where he will be when a key pressed now comes up, so that with jitter a press
        // can also come early.
        var at = now + velocity * (lookAhead / 60f);

        // In the air he keeps to the line he flies on: the coins over a jump lie on it.
        var aim = DesiredX(at.Z + (machine.IsGrounded ? AimAhead : 0f)) + Aside;
        var wrong = Fumble?.Aim(now);
        aim = wrong ?? aim;
        // On a balance beam he is set on its line; a person keeps his hands still until its far end.
        if (machine.GetCurrentState() == ActionCode.BALANCE && now.Z > balanceUntil)
        {
            balanceUntil = now.Z + BeamLength;
            keys.LetGo(Key.Left);
            keys.LetGo(Key.Right);
        }

        // Riding (a beam, a spring's throw) he keeps his hands still, and close to a ride he lines up first.
        var balancing = now.Z < balanceUntil || Riding(now.Z);
        if (!balancing && RideAhead(now.Z))
            LineUp(aim - now.X);
        else
        {
            // A lane against a side wall is kept as a person keeps it, with the key held into the stone.
            var hug = MathF.Abs(aim) >= TrackBuilder.WallLane - 0.01f;
            keys.Want(Key.Left, !balancing && (hug ? aim < 0f : aim < at.X - DeadBand));
            keys.Want(Key.Right, !balancing && (hug ? aim > 0f : aim > at.X + DeadBand));
        }

        var lead = MathF.Max(velocity.Z, 0f) / 60f * LeadTicks;
        foreach (var (mark, move) in route)
        {
            if (move is RouteMove.Run or RouteMove.Drop or RouteMove.Ride or RouteMove.Fly || mark.Z <= lastMarkZ + 1f)
                continue;
            if (at.Z >= mark.Z - lead && at.Z < mark.Z + 2f)
            {
                lastMarkZ = mark.Z;
                if (wrong == null)
                    Press(move);
            }

            break;
        }

        var state = machine.GetCurrentState();
        var flying = Flight(at.Z, out var height);
        var wings = state == ActionCode.FLY;
        keys.Want(Key.Space, tick < jumpUntil || (flying && !wings && at.Y < height));
        // On wings the keys work as a pilot's stick: Down climbs, Up dives.
        keys.Want(Key.Down, flying && wings && at.Y < height - FlightBand);
        keys.Want(Key.Up, flying && wings && at.Y > height + FlightBand);
        keys.Want(Key.LeftShift, tick < sprintUntil);
        if (secondJumpAt >= 0 && tick >= secondJumpAt)
        {
            secondJumpAt = -1;
            jumpUntil = tick + JumpTicks;
        }
    }

    /// <summary>Lets go of every key at once.</summary>
    public void Release() => keys.ReleaseAll();

    private void Press(RouteMove move)
    {
        switch (move)
        {
            case RouteMove.Jump:
                jumpUntil = tick + JumpTicks;
                Jumps++;
                break;
            case RouteMove.DoubleJump:
                jumpUntil = tick + JumpTicks;
                secondJumpAt = tick + SecondJumpTicks;
                Jumps += 2;
                break;
            case RouteMove.Sprint:
                sprintUntil = tick + SprintTicks;
                break;
        }
    }

    /// <summary>With the tutorial's dialog up, reads it a moment and presses Space; true while one is up.</summary>
    private bool ConfirmDialog()
    {
        var popups = GUI3DPopupManager.Instance;
        if (popups == null || popups.CurrentPopupName() != "Dialog" || !popups.IsShowingPopup)
        {
            dialogSince = -1;
            return false;
        }

        if (dialogSince < 0)
            dialogSince = tick;
        var since = tick - dialogSince;
        keys.Want(Key.Left, false);
        keys.Want(Key.Right, false);
        keys.Want(Key.Space, since >= ReadTicks && since < ReadTicks + ConfirmTicks);
        if (since >= ReadTicks + 2 * ConfirmTicks)
            dialogSince = tick - ReadTicks / 2;
        return true;
    }

    private void ReadRoute()
    {
        route.Clear();
        found.Clear();
        SceneObject.FindObjectsOfType(found);
        // Each chunk's marks are in order already; chunks are put in order by where they lie, so that where one
        // chunk's end meets the next one's start the two marks keep their order.
        found.Sort(static (a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        foreach (var chunk in found)
        {
            foreach (var mark in chunk.marks)
                route.Add((chunk.World(mark), mark.Move));
        }
    }

    /// <summary>True between two riding marks: a device carries him.</summary>
    private bool Riding(float z)
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            if (z >= route[i].At.Z && z <= route[i + 1].At.Z)
                return route[i].Move == RouteMove.Ride && route[i + 1].Move == RouteMove.Ride;
        }

        return false;
    }

    /// <summary>Steps toward a ride's line, <paramref name="off"/> units to the right of him, as a player does
    /// lining up with a beam: the key goes down when it will (late or early), and he lets go the moment he is on
    /// the line, watching where he is rather than guessing where he will be.</summary>
    private void LineUp(float off)
    {
        if (off > SteadyBand)
        {
            keys.LetGo(Key.Left);
            keys.Want(Key.Right, true);
        }
        else if (off < -SteadyBand)
        {
            keys.LetGo(Key.Right);
            keys.Want(Key.Left, true);
        }
        else
        {
            keys.LetGo(Key.Left);
            keys.LetGo(Key.Right);
        }
    }

    /// <summary>True when a ride starts within <see cref="SteadyAhead"/> of <paramref name="z"/>.</summary>
    private bool RideAhead(float z)
    {
        foreach (var (mark, move) in route)
        {
            if (move == RouteMove.Ride && mark.Z > z && mark.Z < z + SteadyAhead)
                return true;
        }

        return false;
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

    /// <summary>True inside a flight on a power, from a flying mark to the next: the jetpack's thrust or wings
    /// spread; <paramref name="height"/> is the route's height there.</summary>
    private bool Flight(float z, out float height)
    {
        height = 0f;
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var (a, move) = route[i];
            var b = route[i + 1].At;
            if (z < a.Z || z > b.Z)
                continue;
            if (move != RouteMove.Fly)
                return false;
            height = b.Z - a.Z < 0.01f ? b.Y : a.Y + (b.Y - a.Y) * (z - a.Z) / (b.Z - a.Z);
            return true;
        }

        return false;
    }
}
