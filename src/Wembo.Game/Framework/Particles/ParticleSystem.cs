using Wembo.Engine.Physics;
using Turn = Wembo.Engine.Maths.Rotation;

namespace Wembo.Game.Framework;

/// <summary>
/// Sparks, smoke, dust and jetpack flame: spawns textured quads lent by the scene's "BillboardPool", each with its
/// own random velocity, spin, growth, life and colour ramp, turned toward the camera at birth and moved each fixed
/// step under a steady acceleration, bouncing on a floor if asked. Switching <see cref="Emit"/> starts and stops it;
/// switching its object off gives every quad back.
/// </summary>
public sealed class ParticleSystem : Component
{
    /// <summary>How far below a particle the per-particle floor ray looks, in world units.</summary>
    private const float FloorRayLength = 1f;

    private const string TintColorName = "_TintColor";

    /// <summary>The particles' look: its shader and main texture go onto each quad's own material.</summary>
    public Material? ImageMaterial;

    /// <summary>The colour ramp over a particle's life; with fewer than two the quads keep their material's colour.</summary>
    public Color[] Colors = [new(1f, 1f, 0f, 1f), new(1f, 0f, 0f, 0f)];

    /// <summary>Start velocity in the emitter's axes, units per second.</summary>
    public Vector3 Speed;

    /// <summary>Spread of the start velocity: each axis varies by up to half of it either way.</summary>
    public Vector3 RndSpeed;

    /// <summary>Spin about the quad's forward axis, degrees per second.</summary>
    public float RotationSpeed;

    public float RndRotationSpeed;

    /// <summary>Growth of the scale, per second.</summary>
    public Vector3 ScaleSpeed;

    public Vector3 RndScaleSpeed;

    /// <summary>Scale at birth.</summary>
    public Vector3 Scale = Vector3.One;

    /// <summary>Rotation at birth, Euler angles in degrees.</summary>
    public Vector3 Rotation;

    /// <summary>Spread of the rotation at birth; only x and y are used.</summary>
    public Vector3 RndRotation;

    /// <summary>Acceleration of the velocity, units per second squared.</summary>
    public Vector3 Force;

    /// <summary>Acceleration of the growth, per second squared.</summary>
    public Vector3 ScaleSpeedForce;

    /// <summary>Half-extents of the ellipsoid round the emitter in which particles are born, in world units.</summary>
    public Vector3 StartArea;

    /// <summary>Height of the floor above the emitter, in world units.</summary>
    public float FloorDistance;

    /// <summary>Factor on the horizontal velocity at a bounce.</summary>
    public float FloorFrictionFactor = 0.5f;

    /// <summary>Factor on the reversed vertical velocity at a bounce.</summary>
    public float BounceFactor = 0.7f;

    /// <summary>Largest random push added at a bounce, per axis, units per second.</summary>
    public Vector3 BounceNoise;

    /// <summary>Life in seconds.</summary>
    public float LifeTime = 1f;

    public float RndLifeTime;

    /// <summary>The most particles alive at once.</summary>
    public int MaxParticlesCount = 10;

    public bool SimulateFloor;

    /// <summary>Find the floor with a ray below each particle rather than at <see cref="FloorDistance"/>.</summary>
    public bool CastRayPerParticle;

    /// <summary>Particles move in the world rather than riding along with the emitter.</summary>
    public bool SimulateInWorldSpace = true;

    /// <summary>For particles riding along: apply the velocity as it stands rather than turned by the emitter.</summary>
    public bool SpeedSimulatedInWorldSpace = true;

    /// <summary>Turn each quad toward the camera when it is born.</summary>
    public bool Billboard = true;

    /// <summary>Turn toward the camera about the vertical axis only.</summary>
    public bool JustRotateY;

    public bool Emit = true;

    /// <summary>Emit one burst of <see cref="MaxParticlesCount"/> and clear <see cref="Emit"/>.</summary>
    public bool OneShot;

    /// <summary>The pool the quads are lent from.</summary>
    public string PoolName = "BillboardPool";

    private Pool? particlesPool;

    /// <summary>Records not in use, as a stack.</summary>
    private Particle[] freeParticles = [];

    private int freeCount;

    /// <summary>Live particles and their quads, side by side; entries from <see cref="aliveId"/> up are empty.</summary>
    private Particle?[] aliveParticles = [];

    private PooledObject?[] quads = [];
    private int aliveId;
    private float creationDeltaTime;
    private float lastCreationTime;
    private int shotCount = 1;
    private Vector3 force;

    /// <summary>Particles alive now.</summary>
    public int AliveCount => aliveId;

    /// <summary>Gives every live particle's quad back to its pool and frees every record. Only the quads this
    /// emitter holds now are returned: one it let go of may already be lent to another emitter.</summary>
    public void recycleAllParticles(bool changeParentImmediately) => recycleParticles(changeParentImmediately);

    /// <summary>Gives every live particle's quad back to its pool and frees every record.</summary>
    public void recycleParticles(bool changeParentImmediately)
    {
        for (var i = 0; i < aliveId; i++)
        {
            var quad = quads[i];
            if (quad.IsLive())
                quad.Recycle(changeParentImmediately);
            freeParticles[freeCount++] = aliveParticles[i]!;
            quads[i] = null;
            aliveParticles[i] = null;
        }

        aliveId = 0;
    }

    protected override void OnCreate()
    {
        var count = Math.Max(0, MaxParticlesCount);
        freeParticles = new Particle[count];
        for (var i = 0; i < count; i++)
            freeParticles[i] = new Particle();
        freeCount = count;
        aliveParticles = new Particle?[count];
        quads = new PooledObject?[count];
        creationDeltaTime = (LifeTime + RndLifeTime * 0.5f) / Math.Max(1, count);
        if (OneShot)
            shotCount = count;
        FindPool();
    }

    protected override void OnDisable() => recycleParticles(false);

    protected override void OnFixedStep()
    {
        var camera = Camera.Main;
        if (!camera.IsLive())
            return;
        if (!particlesPool.IsLive())
            FindPool();
        if (!particlesPool.IsLive())
            return;
        var dt = Clock.FixedDeltaTime;
        var now = Clock.FixedTime;
        var due = OneShot ? aliveId == 0 : now - lastCreationTime >= creationDeltaTime;
        if (Emit && due && !particlesPool.IsEmpty())
        {
            for (var shot = 0; shot < shotCount; shot++)
                EmitOne(camera, now);
            if (OneShot)
                Emit = false;
        }

        for (var i = 0; i < aliveId; i++)
        {
            if (!Simulate(aliveParticles[i]!, quads[i], dt))
            {
                Die(i);
                i--;
            }
        }
    }

    private void FindPool()
    {
        if (!particlesPool.IsLive() && PoolManager.Instance is { } manager)
            particlesPool = manager.GetPool(PoolName);
    }

    private void EmitOne(Camera camera, float now)
    {
        lastCreationTime = now;
        if (freeCount == 0)
            return;
        var p = freeParticles[freeCount - 1];
        force = Force;
        p.Speed = Transform.TransformDirection(Speed + Spread(RndSpeed));
        p.ScaleSpeed = ScaleSpeed + Spread(RndScaleSpeed);
        p.RotationSpeed = RotationSpeed + Spread(RndRotationSpeed);
        p.CurrentLifeTime = LifeTime + Spread(RndLifeTime);
        var offset = Vectors.Scale(Rng.Shared.InsideUnitSphere(), StartArea);
        var quad = particlesPool!.Create(Transform.Position + offset, Scale);
        if (quad == null)
            return;
        freeCount--;
        var t = quad.Transform;
        if (!SimulateInWorldSpace)
        {
            t.SetParent(Transform);
            t.LocalScale = Scale;
        }

        var c = Rng.Shared.InsideUnitCircle();
        var rotationOffset = new Vector3(c.X * RndRotation.X, c.Y * RndRotation.Y, 0f);
        p.BounceNoise = Vectors.Scale(new Vector3(Rng.Shared.Value, Rng.Shared.Value, Rng.Shared.Value), BounceNoise);
        p.InitialRotation = Turn.Euler(Rotation + rotationOffset);
        if (Billboard)
        {
            var eye = camera.Transform.Position;
            t.LookAt(JustRotateY ? new Vector3(eye.X, t.Position.Y, eye.Z) : eye);
            t.LocalRotation *= p.InitialRotation;
        }
        else
        {
            t.LocalRotation = p.InitialRotation;
        }

        // Undo the emitter's roll, so a tilted emitter does not tilt its particles' pictures.
        t.LocalRotation *= Turn.Euler(0f, 0f, -Transform.EulerAngles.Z);
        var material = quad.Material;
        if (material != null && ImageMaterial != null)
        {
            material.Shader = ImageMaterial.Shader;
            material.MainTexture = ImageMaterial.MainTexture;
        }

        if (Colors.Length >= 2)
        {
            p.CurrentColor = p.FromColor = Colors[0];
            p.ToColor = Colors[1];
            p.ColorTime = 0f;
            p.ColorFactor = p.CurrentLifeTime / (Colors.Length - 1);
            material?.SetColor(TintColorName, Colors[0]);
            p.CurrentColorId = 0;
        }
        else
        {
            p.CurrentColorId = -1;
        }

        aliveParticles[aliveId] = p;
        quads[aliveId] = quad;
        aliveId++;
    }

    /// <summary>Moves, grows, colours and ages one particle; false once its life is over.</summary>
    private bool Simulate(Particle p, PooledObject? quad, float dt)
    {
        if (!quad.IsLive())
            return false;
        var t = quad.Transform;
        t.LocalRotation *= Turn.AngleAxis(p.RotationSpeed * dt, Vectors.Forward);
        if (SimulateInWorldSpace)
            t.Position += p.Speed * dt;
        else if (SpeedSimulatedInWorldSpace)
            t.LocalPosition += p.Speed * dt;
        else
            t.LocalPosition += Vector3.Transform(p.Speed, Transform.LocalRotation) * dt;

        if (SimulateFloor && OnFloor(p, t))
        {
            p.Speed = new Vector3(
                p.Speed.X * FloorFrictionFactor + p.BounceNoise.X,
                -BounceFactor * p.Speed.Y + p.BounceNoise.Y,
                p.Speed.Z * FloorFrictionFactor + p.BounceNoise.Z);
        }

        t.LocalScale += p.ScaleSpeed * dt;
        p.Speed += force * dt;
        p.ScaleSpeed += ScaleSpeedForce * dt;
        if (p.CurrentColorId != -1 && p.CurrentColorId < Colors.Length)
            StepColor(p, quad.Material, dt);
        p.CurrentLifeTime -= dt;
        return p.CurrentLifeTime > 0f;
    }

    private bool OnFloor(Particle p, Transform t)
    {
        if (CastRayPerParticle)
            return Physics.Raycast(t.Position, Vectors.Down, FloorRayLength);
        return p.Speed.Y < 0f && t.Position.Y <= Transform.Position.Y + FloorDistance;
    }

    private void StepColor(Particle p, Material? material, float dt)
    {
        p.ColorTime += dt;
        var f = p.ColorFactor > 0f ? Mathx.Clamp01(p.ColorTime / p.ColorFactor) : 1f;
        p.CurrentColor = new Color(
            p.FromColor.R + (p.ToColor.R - p.FromColor.R) * f,
            p.FromColor.G + (p.ToColor.G - p.FromColor.G) * f,
            p.FromColor.B + (p.ToColor.B - p.FromColor.B) * f,
            p.FromColor.A + (p.ToColor.A - p.FromColor.A) * f);
        if (p.ColorTime >= p.ColorFactor)
        {
            var k = ++p.CurrentColorId;
            if (k < Colors.Length)
            {
                p.CurrentColor = p.FromColor = Colors[k];
                p.ToColor = k + 1 < Colors.Length ? Colors[k + 1] : Colors[k];
            }
            else
            {
                p.FromColor = p.ToColor;
            }

            p.ColorTime = 0f;
        }

        material?.SetColor(TintColorName, p.CurrentColor);
    }

    /// <summary>Gives the quad at <paramref name="i"/> back at once and fills its place with the last live particle.</summary>
    private void Die(int i)
    {
        var quad = quads[i];
        if (quad.IsLive())
            quad.Recycle(true);
        freeParticles[freeCount++] = aliveParticles[i]!;
        aliveId--;
        aliveParticles[i] = aliveParticles[aliveId];
        quads[i] = quads[aliveId];
        aliveParticles[aliveId] = null;
        quads[aliveId] = null;
    }

    private static Vector3 Spread(Vector3 range) => new(Spread(range.X), Spread(range.Y), Spread(range.Z));

    private static float Spread(float range) => Rng.Shared.Range(-range * 0.5f, range * 0.5f);
}
