using Wembo.Content.Characters;
using Wembo.Content.Settings.Rooftop;
using Wembo.Content.Traps;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// The rooftops' own pieces: flying on wings over the streets between the roofs.
public sealed partial class TrackBuilder
{
    /// <summary>How far under the far roof an updraft's column ends, in units: below any glide that makes it across.</summary>
    private const float UpdraftBelowRoof = 3f;

    /// <summary>How far past a roof's edge a dive starts, in units: he has left the roof and begun to drop.</summary>
    private const float DiveBeyondEdge = 2f;

    /// <summary>The first chunk of the street last laid.</summary>
    private int streetFirst;

    /// <summary>Where the street last laid begins, along the track, and the roof's height there.</summary>
    private float streetTakeOff;

    private float streetFrom;

    /// <summary>
    /// A street <paramref name="chunks"/> chunks wide, and beyond it a roof <paramref name="drop"/> steps lower: a hero
    /// with wings runs off the edge, falls until his wings open and glides across; one without them falls. With
    /// <paramref name="ring"/> an air ring hangs that far past the edge and carries him on level. The route follows
    /// his flight, so the coins do.
    /// </summary>
    public TrackBuilder Flight(int chunks, int drop, float ring = 0f)
    {
        Begin();
        var takeOff = ChunkShape.Length * this.chunks.Count - ChunkShape.Half;
        return Street(takeOff, chunks, drop, gate: false, ring);
    }

    /// <summary>
    /// A wing gate across the lane, tipped toward the track, and a street <paramref name="chunks"/> chunks wide to a
    /// roof <paramref name="drop"/> steps lower (or higher, when negative): a hero with wings jumps into the gate, is
    /// thrown high and glides down across the street, through an air ring <paramref name="ring"/> past the gate when
    /// one is asked for.
    /// </summary>
    public TrackBuilder GateFlight(int chunks, int drop = 0, float ring = 0f)
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Place(BoosterTemplates.WingsActivator, chunk, lane, 0f);
        // Turned about the ring's centre, where the hero passes through it, not about its foot.
        var gate = chunk.traps![^1];
        var turn = Rotation.Euler(RooftopFlight.GateTilt, 0f, 0f);
        var centre = new Vector3(0f, RooftopFlight.GateCentre, 0f);
        gate.Transform.LocalRotation = turn;
        gate.Transform.LocalPosition += centre - Vector3.Transform(centre, turn);
        Mark(chunk, -ChunkShape.Half, RouteMove.Run);
        Mark(chunk, -5f, RouteMove.Jump);
        return Street(chunk.Transform.LocalPosition.Z, chunks, drop, gate: true, ring);
    }

    /// <summary>The wings, on the lane of the current chunk at <paramref name="z"/>. On a hand-built roof they are
    /// left out of streaming, so the hero finds them at the start and is given his wings to carry; in a unit they
    /// ride with its chunk as the random track lifts it into place.</summary>
    public TrackBuilder WingsPickup(float z = 0f)
    {
        if (chunks.Count == 0)
            Run();
        var chunk = chunks[^1];
        Place(PowerAssets.WingsPickup, chunk, lane, z);
        if (unit)
        {
            var wings = chunk.Object.Transform.Children[^1].Object;
            wings.Tag = Tag.TAG_PICKUP;
            List(chunk, wings);
        }

        return this;
    }

    /// <summary>Warm air rising from the middle of the street just laid, its top a little under the far roof: a hero
    /// who glides too low is carried up for a few seconds, clear of the street; one on his way over never meets it.</summary>
    public TrackBuilder Updraft()
    {
        var chunk = chunks[(streetFirst + chunks.Count - 1) / 2];
        var blower = Place(PowerAssets.Updraft, chunk, lane, 0f);
        if (blower != null)
            blower.Transform.LocalPosition = blower.Transform.LocalPosition with { Y = height - UpdraftBelowRoof - (PowerAssets.UpdraftSize.Y / 2f) };
        return this;
    }

    /// <summary>Just past the edge of the roof before the street last laid: a hero who runs off it dives head first
    /// until his wings open.</summary>
    public TrackBuilder DiveOff()
    {
        var chunk = chunks[streetFirst];
        var dive = new SceneObject("Dive", chunk.Object) { Layer = Layer.TrapsNum };
        dive.Transform.LocalPosition = new Vector3(0f, streetFrom - 1f, streetTakeOff + DiveBeyondEdge - chunk.Transform.LocalPosition.Z);
        dive.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(ChunkShape.HalfWidth * 2f, 3f, 1f);
            c.IsTrigger = true;
        });
        dive.Add<DiveTrigger>();
        return this;
    }

    /// <summary>The line on the current chunk at <paramref name="z"/> past which the wings are taken away: the HUD
    /// counts their last seconds down, and a jetpack he wore before comes back.</summary>
    public TrackBuilder NoWings(float z = 0f)
    {
        if (chunks.Count == 0)
            Run();
        Place(PowerAssets.WingsEnd, chunks[^1], 0f, z);
        return this;
    }

    private TrackBuilder Street(float takeOffZ, int chunks, int drop, bool gate, float ring)
    {
        var from = height;
        var streetEnd = ChunkShape.Length * (this.chunks.Count + chunks) - ChunkShape.Half;
        var flight = new RooftopFlight(gate, drop * Step, streetEnd - takeOffZ, ring);
        if (!flight.Flyable)
            Log.Error($"A flight of {chunks} chunks down {drop} steps asks a glide of {flight.Sink:0.00}, which wings cannot keep to.");
        height = from - drop * Step;
        var first = this.chunks.Count;
        streetFirst = first;
        streetTakeOff = takeOffZ;
        streetFrom = from;
        for (var i = 0; i < chunks; i++)
            Chunk(0f, 0f, 0f, hasFloor: false, marks: false);
        for (var i = first; i < this.chunks.Count; i++)
        {
            var chunk = this.chunks[i];
            var z0 = chunk.Transform.LocalPosition.Z - ChunkShape.Half;
            for (var z = z0; z < z0 + ChunkShape.Length + 0.01f; z += ChunkShape.Length / 4f)
            {
                // Carried on his wings once they are open; until then he falls, with nothing to press.
                var move = flight.Gliding(z - takeOffZ) ? RouteMove.Fly : RouteMove.Run;
                MarkAt(chunk, z - chunk.Transform.LocalPosition.Z, lane, move, from + flight.HeightAt(z - takeOffZ) - height);
            }
        }

        if (ring > 0f)
            Ring(flight, takeOffZ, from);

        // The flight's coins lie along its glide, where he is steered to the line, not on the fall or the throw.
        // He is steered onto it a few units after it begins, after a gate's throw a good way on; the coins start
        // with the next chunk.
        var glide = takeOffZ + flight.GlideFrom + (gate ? ChunkShape.Length * 2f : ChunkShape.Half * 0.5f);
        pieceStart = this.chunks.Count - 1;
        for (var i = this.chunks.Count - 1; i >= first; i--)
        {
            if (this.chunks[i].Transform.LocalPosition.Z - ChunkShape.Half >= glide)
                pieceStart = i;
        }

        return this;
    }

    /// <summary>The air ring on a flight, where the route passes it.</summary>
    private void Ring(RooftopFlight flight, float takeOffZ, float from)
    {
        var template = Templates.Get(BoosterTemplates.AerealAccelerator);
        var z = takeOffZ + flight.Ring;
        var chunk = chunks[Math.Clamp((int)MathF.Floor((z + ChunkShape.Half) / ChunkShape.Length), 0, chunks.Count - 1)];
        if (template == null)
        {
            Log.Error($"The track has no template {BoosterTemplates.AerealAccelerator}.");
            return;
        }

        var made = SceneObject.Instantiate(template, chunk.Object);
        made.Name = template.Name;
        // The ring's centre a little over his feet, so it meets his body.
        made.Transform.LocalPosition = new Vector3(lane, from + flight.HeightAt(flight.Ring) + 1f, z - chunk.Transform.LocalPosition.Z);
        List(chunk, made);
    }
}
