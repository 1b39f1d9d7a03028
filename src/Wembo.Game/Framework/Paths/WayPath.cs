using Wembo.Engine.Physics;

namespace Wembo.Game.Framework;

/// <summary>
/// Carries a follower with a character controller, such as a critter flying its rounds, from node to node along the chain of
/// <see cref="WayPathNode"/> objects below it, turning it to face its way, a target or the end, or to take the
/// nodes' own turns. At the end it stays on the last node or loops back to node 1. In the editor it draws its chain
/// of nodes and a cross at its origin, so that a designer sees the way it takes.
/// </summary>
public class WayPath : Component
{
    /// <summary>How close the follower must come to a node, in units, for it to count as reached.</summary>
    public const float ReachRadius = 0.3f;

    /// <summary>How far each arm of the origin's cross reaches from the path's origin, in units.</summary>
    public const float OriginArm = 0.5f;

    public enum CameraLook
    {
        UsePointRotation = 0,
        LookAtPath = 1,
        LookAtObject = 2,
        LookAtEndPoint = 3,
    }

    public enum TransfInterpType
    {
        Absolute = 0,
        Relative = 1,
    }

    public enum BehaveAtEnd
    {
        StayAtLastNode = 0,
        Loop = 1,
        ReturnToFirstNode = 2,
    }

    private static readonly List<WayPathNode> foundNodes = [];

    /// <summary>Draw a cross at the path's origin in the editor.</summary>
    public bool drawOrigin = true;

    /// <summary>Draw the chain of nodes in the editor, for debugging.</summary>
    public bool drawLines = true;

    public CameraLook camLookAt;

    /// <summary>The follower.</summary>
    public SceneObject? objectToTransform;

    /// <summary>Absolute: the follower starts on node 0; relative: where it is.</summary>
    public TransfInterpType moveType;

    /// <summary>For <see cref="CameraLook.UsePointRotation"/>: absolute takes the nodes' turns, relative adds their
    /// change to the follower's own start turn.</summary>
    public TransfInterpType rotType;

    public BehaveAtEnd behaveAtEnd;

    /// <summary>What <see cref="CameraLook.LookAtObject"/> faces.</summary>
    public SceneObject? objectToLook;

    /// <summary>The colour of the origin's cross and of the node chain.</summary>
    public Color lineColor = new(0f, 0f, 1f, 1f);

    /// <summary>Keep only the follower's turn about the vertical axis.</summary>
    public bool restrictRotationsToYAxisOnly = true;

    /// <summary>The nodes, in order.</summary>
    public Transform[] point = [];

    public Vector3 originalObjToTransfPos;
    public Quaternion originalObjToTransRot = Quaternion.Identity;

    /// <summary>Units per second.</summary>
    public float speed = 1f;

    /// <summary>The node being approached.</summary>
    public int currentNode;

    protected Vector3 _translationDir;

    private bool isPlaying;
    private bool isPaused;

    /// <summary>Unit direction from the follower to the node it approaches, as of the last frame.</summary>
    public Vector3 TranslationDir => _translationDir;

    /// <summary>Starts carrying <paramref name="objToTransform"/> at <paramref name="spd"/> units a second, from
    /// node 0 or, without <paramref name="walkToFirstNode"/>, on toward node 1.</summary>
    public void Play(SceneObject objToTransform, bool walkToFirstNode, float spd)
    {
        objectToTransform = objToTransform;
        isPlaying = true;
        speed = spd;
        currentNode = walkToFirstNode ? 0 : 1;
        if (point.Length == 0)
            return;
        var follower = objToTransform.Transform;
        if (moveType == TransfInterpType.Absolute)
            follower.Position = point[0].Position;
        switch (camLookAt)
        {
            case CameraLook.UsePointRotation when currentNode != 0 && currentNode - 1 < point.Length:
                follower.Rotation = point[currentNode - 1].Rotation;
                break;
            case CameraLook.LookAtPath when currentNode < point.Length:
                follower.LookAt(point[currentNode].Position);
                break;
            case CameraLook.LookAtObject when objectToLook.IsLive():
                follower.LookAt(objectToLook.Transform.Position);
                break;
            case CameraLook.LookAtEndPoint:
                follower.LookAt(point[^1].Position);
                break;
        }

        if (restrictRotationsToYAxisOnly)
            KeepYawOnly(follower);
        originalObjToTransfPos = follower.Position;
        originalObjToTransRot = follower.Rotation;
    }

    /// <summary>Stops carrying the follower; it stays where it is, its controller's velocity zero.</summary>
    public void Stop()
    {
        if (objectToTransform.IsLive() && objectToTransform.GetComponent<CharacterController>() is { } controller)
            controller.Move(Vector3.Zero);
        isPlaying = false;
    }

    public void Pause()
    {
        isPlaying = false;
        isPaused = true;
    }

    public void Resume()
    {
        isPlaying = true;
        isPaused = false;
    }

    public bool IsPlaying() => isPlaying;

    public bool IsPaused() => isPaused;

    /// <summary>Where the node being approached is, or the last node once past the end.</summary>
    public Vector3 GetNextWayPointPos() =>
        point.Length == 0 ? Vector3.Zero : point[Math.Min(currentNode, point.Length - 1)].Position;

    /// <summary>One frame of the way: aim at the current node, move on to the next once it is reached, step toward
    /// the aim, and turn.</summary>
    public virtual void UpdateObjectPosition()
    {
        if (!objectToTransform.IsLive() || point.Length == 0)
            return;
        var follower = objectToTransform.Transform;
        var nodes = point.Length;
        var toNode = 0f;
        if (currentNode < nodes)
        {
            var offset = point[currentNode].Position - follower.Position;
            toNode = offset.Length();
            _translationDir = offset.Normalized();
        }

        if (currentNode >= nodes || toNode < ReachRadius)
        {
            if (currentNode < nodes - 1)
                currentNode++;
            else if (behaveAtEnd == BehaveAtEnd.Loop && nodes > 1)
                currentNode = 1;
            else
                currentNode = nodes - 1;
        }

        // The step of this frame still heads for the node aimed at above, at the path's speed for one frame, through
        // the follower's controller so that it collides. There is no gravity: followers fly their rounds.
        if (currentNode < nodes && objectToTransform.GetComponent<CharacterController>() is { } controller)
            controller.Move(_translationDir * (speed * Clock.DeltaTime));

        Turn(follower);
        if (restrictRotationsToYAxisOnly)
            KeepYawOnly(follower);
    }

    protected override void OnCreate()
    {
        isPlaying = false;
        isPaused = false;
        CollectNodes();
        if (objectToTransform.IsLive())
        {
            originalObjToTransfPos = objectToTransform.Transform.Position;
            originalObjToTransRot = objectToTransform.Transform.Rotation;
        }
    }

    protected override void OnFrame()
    {
        if (isPlaying)
            UpdateObjectPosition();
        // Debug drawing belongs to the editor's view: a player's game never shows it.
        if (Runtime.Platform != PlatformKind.Editor)
            return;
        if (drawLines)
            DrawLines();
        if (drawOrigin)
            DrawOrigin();
    }

    /// <summary>A line from each node to the next, in hierarchy order; the loop back is not drawn.</summary>
    private void DrawLines()
    {
        var layer = Object.Layer;
        for (var i = 0; i + 1 < point.Length; i++)
            DrawList.Current.Line(point[i].Position, point[i + 1].Position, lineColor, layer);
    }

    /// <summary>A cross along the world's three axes through the path's own origin.</summary>
    private void DrawOrigin()
    {
        var at = Transform.Position;
        var layer = Object.Layer;
        DrawList.Current.Line(at - (Vectors.Right * OriginArm), at + (Vectors.Right * OriginArm), lineColor, layer);
        DrawList.Current.Line(at - (Vectors.Up * OriginArm), at + (Vectors.Up * OriginArm), lineColor, layer);
        DrawList.Current.Line(at - (Vectors.Forward * OriginArm), at + (Vectors.Forward * OriginArm), lineColor, layer);
    }

    private void Turn(Transform follower)
    {
        var nodes = point.Length;
        switch (camLookAt)
        {
            case CameraLook.UsePointRotation when currentNode >= 1 && currentNode < nodes:
                {
                    var from = point[currentNode - 1];
                    var to = point[currentNode];
                    var span = Vector3.Distance(from.Position, to.Position);
                    var f = span > 0f ? Mathx.Clamp01(1f - Vector3.Distance(follower.Position, to.Position) / span) : 1f;
                    var r = Rotation.Slerp(from.Rotation, to.Rotation, f);
                    if (rotType == TransfInterpType.Absolute)
                    {
                        follower.Rotation = r;
                    }
                    else
                    {
                        // Euler angles read back in [0, 360), so each term is already wrapped before the sum.
                        follower.EulerAngles = Rotation.ToEuler(originalObjToTransRot) + (Rotation.ToEuler(r) - Transform.EulerAngles);
                    }

                    break;
                }
            case CameraLook.LookAtPath when moveType == TransfInterpType.Relative:
                follower.LookAt(follower.Position + _translationDir);
                break;
            case CameraLook.LookAtPath when currentNode < nodes:
                follower.LookAt(point[currentNode].Position);
                break;
            case CameraLook.LookAtObject when objectToLook.IsLive():
                follower.LookAt(objectToLook.Transform.Position);
                break;
            case CameraLook.LookAtEndPoint:
                follower.LookAt(point[^1].Position);
                break;
        }
    }

    /// <summary>Finds the nodes below the path, inactive ones too, and names them "node0", "node1"...</summary>
    private void CollectNodes()
    {
        foundNodes.Clear();
        Object.GetComponentsInChildren(foundNodes, includeInactive: true);
        if (point.Length != foundNodes.Count)
            point = new Transform[foundNodes.Count];
        for (var i = 0; i < foundNodes.Count; i++)
        {
            foundNodes[i].Object.Name = "node" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            point[i] = foundNodes[i].Transform;
        }

        foundNodes.Clear();
    }

    private static void KeepYawOnly(Transform follower) => follower.EulerAngles = new Vector3(0f, follower.EulerAngles.Y, 0f);
}
