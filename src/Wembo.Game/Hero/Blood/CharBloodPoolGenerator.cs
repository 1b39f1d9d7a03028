/*
 * Lays a series of blood puddles on the floor below this object, from a fixed set of pools made
 * hidden beforehand. StartPoolCreation resets the count and both clocks and places the first pool;
 * OnFrame then places further ones at intervals and scales those already counted. The three arrays
 * run in parallel, so one index gives a pool, its starting scale and its growth time.
 */
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>Grows a spreading pool of blood on the floor under a pierced hero: a new round puddle every quarter
/// second, each swelling over one to four seconds.</summary>
public sealed class CharBloodPoolGenerator : Component
{
    public const int BLOOD_POOL_PRECREATE = 12;
    public const float BLOOD_POOL_CREATE_INTERVAL = 0.25f;
    public const float MIN_INITIAL_SCALE = 0.1f;
    public const float MAX_INITIAL_SCALE = 0.2f;

    /// <summary>The growth time, in seconds, is drawn between these.</summary>
    public const float MIN_SCALE_SPEED = 4.0f;
    /// <summary>
    /// The shorter time, despite the name: a pool that draws 1 swells in one second, one that draws
    /// 4 in four.
    /// </summary>
    public const float MAX_SCALE_SPEED = 1.0f;

    private const float GrowBy = 2f;
    private const float RayRise = 10f;
    private const float AboveFloor = 0.01f;

    public readonly SceneObject?[] splats = new SceneObject?[BLOOD_POOL_PRECREATE];
    public readonly float[] initialScale = new float[BLOOD_POOL_PRECREATE];
    public readonly float[] scaleSpeed = new float[BLOOD_POOL_PRECREATE];
    /// <summary>
    /// Slots below this count take part in growth; 0 means no series has been started and OnFrame
    /// does nothing more.
    /// </summary>
    public int currentlyVisible;
    public float accumTime;
    public float accumTimeScale;
    public bool createPools;

    private bool made;

    protected override void OnFrame()
    {
        Make();
        if (currentlyVisible < 1)
            return;
        if (createPools)
        {
            accumTime += Clock.DeltaTime;
            // The interval clock goes back to 0 and drops any excess, so a frame of 0.6 s places
            // one pool, not two.
            if (accumTime >= BLOOD_POOL_CREATE_INTERVAL)
            {
                var k = currentlyVisible;
                currentlyVisible = k + 1;
                accumTime = 0f;
                if (k + 1 < BLOOD_POOL_PRECREATE)
                    CreatePool(k);
                else
                    createPools = false;
            }
        }

        accumTimeScale += Clock.DeltaTime;
        for (var i = 0; i < currentlyVisible && i < BLOOD_POOL_PRECREATE; i++)
        {
            // One clock serves the whole series: at 1 s, a growth time of 4 s gives a = 0.25 and
            // adds 0.5 to the starting scale. A slot never placed has time 0, so the quotient is
            // not below 1 and it is left alone.
            var a = accumTimeScale / scaleSpeed[i];
            var pool = splats[i];
            if (a < 1f && pool.IsLive())
                pool.Transform.LocalScale = Vector3.One * (initialScale[i] + a * GrowBy);
        }
    }

    private void Make()
    {
        if (made)
            return;
        made = true;
        var templates = new SceneObject?[3];
        for (var i = 0; i < templates.Length; i++)
            templates[i] = Resources.Load<SceneObject>("prefabs/bloodSplatter" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (var i = 0; i < BLOOD_POOL_PRECREATE; i++)
        {
            var template = templates[Rng.Shared.Range(0, templates.Length)];
            // A missing template leaves its slot null, which placing and growing both skip.
            if (template == null)
                continue;
            var pool = SceneObject.Instantiate(template);
            pool.Name = "BloodPool_" + Object.Name;
            pool.SetActive(false);
            splats[i] = pool;
        }
    }

    /// <summary>Starts again from the first pool, with a fresh growth clock, so every series swells.</summary>
    public void StartPoolCreation()
    {
        if (!ConfigParams.useGore)
            return;
        Make();
        // Pools of an earlier series are not hidden; each lies where it is until its slot is
        // placed again.
        currentlyVisible = 1;
        accumTime = 0f;
        accumTimeScale = 0f;
        CreatePool(0);
        createPools = true;
    }

    private void CreatePool(int i)
    {
        var pool = splats[i];
        if (!pool.IsLive())
            return;
        var from = Transform.Position + new Vector3(0f, RayRise, 0f);
        if (!Physics.Raycast(from, -Vector3.UnitY, out var hit, float.PositiveInfinity, Layer.Floor | Layer.Platform))
            return;
        // The height comes from the struck collider's object, not the hit point; the small lift
        // keeps the puddle off that plane.
        pool.Transform.Position = new Vector3(Transform.Position.X, hit.Collider!.Transform.Position.Y + AboveFloor, Transform.Position.Z);
        pool.SetActive(true);
        var rng = Rng.Shared;
        initialScale[i] = rng.Range(MIN_INITIAL_SCALE, MAX_INITIAL_SCALE);
        pool.Transform.LocalScale = Vector3.One * initialScale[i];
        pool.Transform.Rotation = Rotation.Euler(0f, rng.Range(0f, 180f), 0f);
        scaleSpeed[i] = rng.Range(MAX_SCALE_SPEED, MIN_SCALE_SPEED);
    }
}
