/*
 * Starts and stops the engine that a physics test runs in, and supplies the shapes and the event
 * log it checks. Constructing a PhysicsWorld starts the static Runtime and disposing it shuts that
 * down, so a test creates one first, in a using declaration, and then calls the static builders,
 * which hold no state of their own. Ticks drives the simulation, and a Recorder added to an object
 * turns the callbacks it receives into lines that the test counts or compares.
 */
using Wembo.Engine.Physics;

namespace Wembo.Tests.Engine.Physics;

/// <summary>A fresh run with a physics system, and shorthands for building a scene to poke at.</summary>
public sealed class PhysicsWorld : IDisposable
{
    public PhysicsWorld(ulong seed = 1)
    {
        Runtime.Start(seed);
        // Asked for only after Start, since the system belongs to the run that Start sets up.
        System = Runtime.GetSystem<PhysicsSystem>()!;
    }

    public PhysicsSystem System { get; }

    public static SceneObject Box(string name, Vector3 position, Vector3 size, bool trigger = false, SceneObject? parent = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.Position = position;
        o.Add<BoxCollider>(c =>
        {
            c.Size = size;
            c.IsTrigger = trigger;
        });
        return o;
    }

    public static SceneObject Ball(string name, Vector3 position, float radius, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Add<SphereCollider>(c =>
        {
            c.Radius = radius;
            c.IsTrigger = trigger;
        });
        return o;
    }

    public static Rigidbody Body(SceneObject o, bool kinematic = false, float mass = 1f)
    {
        return o.Add<Rigidbody>(b =>
        {
            b.IsKinematic = kinematic;
            b.Mass = mass;
        });
    }

    /// <summary>A flat square of two triangles facing up, <paramref name="half"/> units from its centre to each edge.</summary>
    public static Mesh Floor(float half)
    {
        // With half = 1, the edges from corner 0 of the first triangle are (0, 0, 2) and (2, 0,
        // 2), whose cross product is (0, 4, 0), so the face points up. Reversing the index order
        // would turn it down.
        var mesh = new Mesh("Floor")
        {
            Vertices = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
        };
        // Clockwise seen from above.
        mesh.Triangles = [0, 1, 2, 0, 2, 3];
        return mesh;
    }

    public static void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    public void Dispose() => Runtime.Shutdown();
}

/// <summary>Writes down every trigger and contact report its object gets, by the other side's name.</summary>
public sealed class Recorder : Component
{
    public readonly List<string> Lines = [];

    /// <summary>
    /// Matches the whole line, so counting "hit Box" does not pick up "unhit Box".
    /// </summary>
    public int Count(string line)
    {
        var n = 0;
        foreach (var l in Lines)
        {
            if (l == line)
                n++;
        }

        return n;
    }

    /// <summary>
    /// Zero until the first collision, then overwritten by each later enter; an exit leaves it and
    /// the normal as they were.
    /// </summary>
    public float LastSpeed;

    public Vector3 LastNormal;

    protected override void OnTriggerEnter(Collider other) => Lines.Add("enter " + other.Name);

    protected override void OnTriggerStay(Collider other) => Lines.Add("stay " + other.Name);

    protected override void OnTriggerExit(Collider other) => Lines.Add("exit " + other.Name);

    protected override void OnCollisionEnter(Collision collision)
    {
        Lines.Add("hit " + collision.Object.Name);
        LastSpeed = collision.RelativeVelocity.Length();
        LastNormal = collision.Normal;
    }

    protected override void OnCollisionExit(Collision collision) => Lines.Add("unhit " + collision.Object.Name);
}
