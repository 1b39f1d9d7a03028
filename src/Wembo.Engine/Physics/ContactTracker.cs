using Jitter2.Dynamics;
using static Wembo.Engine.Physics.PhysicsEvents;

namespace Wembo.Engine.Physics;

/// <summary>
/// Turns the solver's contacts into enter, stay and exit reports for both sides of each touching collider pair,
/// with where they touched and how fast they met.
/// </summary>
internal sealed class ContactTracker(PhysicsSystem system)
{
    /// <summary>
    /// Steps a pair may go without touching before it counts as parted. A fast body is stopped just short of what it
    /// hits and settles onto it a few steps later; that is one landing, not three.
    /// </summary>
    private const int PartingSteps = 10;

    private readonly record struct Report(Collider A, Collider B, Phase Phase, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

    private readonly ColliderPairs pairs = new();
    private readonly List<Report> reports = [];
    private readonly Collision forA = new();
    private readonly Collision forB = new();
    private readonly List<Begun> begun = [];

    private readonly record struct Begun(ulong Key1, ulong Key2, Vector3 Point, Vector3 Normal, bool Described);

    /// <summary>
    /// Raised by the solver as two shapes start touching. A fast body's first touch can be resolved and parted within
    /// one step, leaving no contact to find after it, so it is written down here.
    /// </summary>
    public void OnBegin(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var described = (contact.UsageMask & ContactData.MaskContact0) != 0;
        Vector3 point = Vector3.Zero;
        Vector3 normal = Vector3.Zero;
        if (described)
        {
            point = contact.Body1.Data.Position + contact.Contact0.RelativePosition1;
            normal = contact.Contact0.Normal;
        }

        begun.Add(new Begun(contact.Key.Key1, contact.Key.Key2, point, normal, described));
    }

    public void Run()
    {
        pairs.NextStep();
        reports.Clear();
        var data = system.World.RawData;
        Visit(data.ActiveContacts, true);
        // Sleeping contacts still touch, but have nothing new to say.
        Visit(data.InactiveContacts, false);
        VisitBegun();
        foreach (var pair in pairs.Parted(PartingSteps))
            reports.Add(new Report(pair.A, pair.B, Phase.Exit, Vector3.Zero, Vector3.Zero, Vector3.Zero));
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            if (report.Phase != Phase.Exit && (report.A.Host == null || report.B.Host == null))
                continue;
            Send(report);
        }

        reports.Clear();
    }

    /// <summary>Ends every contact of a collider leaving the world, telling both sides at once.</summary>
    public void Drop(Collider collider)
    {
        foreach (var pair in pairs.Drop(collider))
            Send(new Report(pair.A, pair.B, Phase.Exit, Vector3.Zero, Vector3.Zero, Vector3.Zero));
    }

    private void Visit(Span<ContactData> contacts, bool awake)
    {
        var owners = system.ShapeOwners;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var contact = ref contacts[i];
            if ((contact.UsageMask & ContactData.MaskContactAll) == 0)
                continue;
            if (!owners.TryGetValue(contact.Key.Key1, out var first) || !owners.TryGetValue(contact.Key.Key2, out var second))
                continue;
            if (first == second)
                continue;
            if (pairs.SeenThisStep(first, second))
                continue;
            ref var pair = ref pairs.Meet(first, second, out var exists);
            pair.Stamp = pairs.Stamp;
            if (exists && !awake)
                continue;
            Describe(ref contact, first, pair.A, out var point, out var normal);
            var velocity = !exists ? PreStepVelocity(pair.B) - PreStepVelocity(pair.A) : VelocityOf(pair.B) - VelocityOf(pair.A);
            reports.Add(new Report(pair.A, pair.B, exists ? Phase.Stay : Phase.Enter, point, normal, velocity));
        }
    }

    private void VisitBegun()
    {
        var owners = system.ShapeOwners;
        foreach (var touch in begun)
        {
            if (!owners.TryGetValue(touch.Key1, out var first) || !owners.TryGetValue(touch.Key2, out var second) || first == second)
                continue;
            if (pairs.Contains(first, second))
                continue;
            ref var pair = ref pairs.Meet(first, second, out _);
            pair.Stamp = pairs.Stamp;
            Vector3 point = touch.Point;
            Vector3 normal = first == pair.A ? -touch.Normal : touch.Normal;
            if (!touch.Described)
            {
                // Parted before a point was kept: take the line between the two bodies.
                Vector3 a = pair.A.Host!.Position;
                Vector3 b = pair.B.Host!.Position;
                point = (a + b) * 0.5f;
                normal = (a - b).Normalized();
            }

            var velocity = PreStepVelocity(pair.B) - PreStepVelocity(pair.A);
            reports.Add(new Report(pair.A, pair.B, Phase.Enter, point, normal, velocity));
        }

        begun.Clear();
    }

    /// <summary>The first contact point, and the normal pointing from B toward A.</summary>
    private static void Describe(ref ContactData contact, Collider first, Collider a, out Vector3 point, out Vector3 normal)
    {
        ref var body1 = ref contact.Body1.Data;
        point = body1.Position + contact.Contact0.RelativePosition1;
        // The solver's normal points from the first body toward the second.
        Vector3 n = contact.Contact0.Normal;
        normal = first == a ? -n : n;
    }

    private static Vector3 PreStepVelocity(Collider collider) => collider.Body?.PreStepVelocity ?? Vector3.Zero;

    private static Vector3 VelocityOf(Collider collider) =>
        collider.Body?.Native is { } native ? native.Velocity : Vector3.Zero;

    private void Send(in Report report)
    {
        forA.Collider = report.B;
        forA.Point = report.Point;
        forA.Normal = report.Normal;
        forA.RelativeVelocity = report.RelativeVelocity;
        forB.Collider = report.A;
        forB.Point = report.Point;
        forB.Normal = -report.Normal;
        forB.RelativeVelocity = -report.RelativeVelocity;
        Contact(report.A, forA, report.Phase);
        Contact(report.B, forB, report.Phase);
        // The two reports are reused; kept pointing at the last colliders met, they would keep their level alive.
        forA.Collider = null!;
        forB.Collider = null!;
    }
}
