/*
 * Prepares inactive copies of the blood planes, body parts and burst in OnCreate, then reuses them
 * for each explosion. The static Fire methods reach the scene's manager through Live and call its
 * lower-case twins. Those find a floor or wall by ray, or take a point in the air, call
 * BeginSplash, and then throw parts and show blood as the kind of death needs. The ray's result
 * stays in the shared field hit, which the later steps read. OnFrame stretches the splash, and
 * ResetExplosions puts everything away for the next life.
 */
using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Hero;

/// <summary>
/// The gore of an exploding hero, made ahead of time: a splash of blood on the floor or a wall that spreads for a
/// second, body parts flung in every direction, and a burst of red drops. With gore off nothing bloody shows.
/// </summary>
public sealed class ExplosionManager : Component
{
    private const int BloodPlanes = 5;
    private const float FloorRayRise = 10f;
    /// <summary>
    /// Measured from the raised start, so the ray ends 15 below the given point: for a height of 3
    /// it runs from 13 down to -12.
    /// </summary>
    private const float FloorRayLength = 25f;
    private const float WallRayLength = 2f;
    /// <summary>
    /// Keeps the splash from lying exactly in the plane of the floor.
    /// </summary>
    private const float AboveSurface = 0.05f;
    private const float SplashGrowth = 1f;

    private static ExplosionManager? instance;

    public Material[] bloodMaterials = [];
    public SceneObject[] bodyParts = [];
    public SceneObject? bloodExplosion;
    public SceneObject? bloodExplosionDown;
    public SceneObject? bloodExplosionPS;
    public SceneObject? plane;

    public readonly SceneObject?[] bloodInstances = new SceneObject?[BloodPlanes];
    public SceneObject?[] bodyPartsInstances = [];
    public readonly List<Transform> parts = [];
    public float accumTime;
    public bool explode;
    public RaycastHit hit;
    public SceneObject? bloodExplosionPSObj;

    /// <summary>
    /// A destroyed manager counts as none, so callers can rely on a plain null test.
    /// </summary>
    public static ExplosionManager? Instance => instance.IsLive() ? instance : null;

    protected override void OnCreate()
    {
        instance = this;
        var rng = Rng.Shared;
        for (var i = 0; i < BloodPlanes && plane != null; i++)
        {
            var copy = SceneObject.Instantiate(plane, Object);
            copy.Name = "blood" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var renderer = copy.GetComponent<MeshRenderer>();
            // An empty material list leaves the plane's own material, as there would be no index
            // to draw.
            if (renderer != null && bloodMaterials.Length > 0)
                renderer.SharedMaterial = bloodMaterials[rng.Range(0, bloodMaterials.Length)];
            copy.SetActive(false);
            bloodInstances[i] = copy;
        }

        bodyPartsInstances = new SceneObject?[bodyParts.Length];
        for (var i = 0; i < bodyParts.Length; i++)
        {
            var part = SceneObject.Instantiate(bodyParts[i], Object);
            part.Name = bodyParts[i].Name;
            part.SetActive(false);
            bodyPartsInstances[i] = part;
        }

        if (bloodExplosion.IsLive())
        {
            var renderers = new List<MeshRenderer>();
            // Inactive renderers are included, since the splash may be hidden at this point;
            // OnFrame stretches what is gathered here.
            bloodExplosion.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (var renderer in renderers)
                parts.Add(renderer.Transform);
        }

        MakeBurst();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void MakeBurst()
    {
        if (bloodExplosionPS == null)
            return;
        // The copy has no parent, so it is not tied to the manager's place.
        bloodExplosionPSObj = SceneObject.Instantiate(bloodExplosionPS);
        bloodExplosionPSObj.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!explode)
            return;
        accumTime += Clock.DeltaTime;
        // The depth scale runs from 2 to 3 and then holds: 2.25 after a quarter of a second, 3
        // from one second on, until BeginSplash sets the time back to zero.
        var z = 2f + MathF.Min(accumTime, SplashGrowth);
        foreach (var part in parts)
        {
            var scale = part.LocalScale;
            part.LocalScale = new Vector3(scale.X, scale.Y, z);
        }
    }

    public static void Fire(Vector3 pos) => Live("Fire")?.fire(pos);

    public static void FireOnAir(Transform? transf) => Live("FireOnAir")?.fireOnAir(transf);

    public static void FireOnWall(Vector3 pos) => Live("FireOnWall")?.fireOnWall(pos);

    public static void Fire2(Vector3 pos) => Live("Fire2")?.fire2(pos);

    /// <summary>
    /// Logs which call was lost and returns null, so that the caller's ?. turns it into nothing
    /// instead of an exception.
    /// </summary>
    private static ExplosionManager? Live(string what)
    {
        var manager = Instance;
        if (manager == null)
            Log.Error("The explosion manager is missing from the scene: " + what + " shows nothing.");
        return manager;
    }

    /// <summary>Hides every splash and part and renews the burst, at a hero reset.</summary>
    public static void ResetExplosions()
    {
        // Instance is used and not Live, because a reset in a scene without a manager is no error.
        var manager = Instance;
        if (manager == null)
            return;
        foreach (var planeCopy in manager.bloodInstances)
            Hide(planeCopy);
        foreach (var part in manager.bodyPartsInstances)
            Hide(part);
        Hide(manager.bloodExplosion);
        Hide(manager.bloodExplosionDown);
        Log.Info("ExplosionManager.DestroyImmediate");
        // The old burst must go before MakeBurst overwrites the field, or nothing would refer to
        // it any more and it would stay in the scene.
        SceneObject.DestroyImmediate(manager.bloodExplosionPSObj);
        manager.MakeBurst();
    }

    private static void Hide(SceneObject? thing)
    {
        if (thing.IsLive())
            thing.SetActive(false);
    }

    /// <summary>
    /// Starts above the point, so a position slightly under the floor still finds it. The place
    /// found is left in hit for the caller.
    /// </summary>
    private bool Floor(Vector3 pos) =>
        Physics.Raycast(pos + new Vector3(0f, FloorRayRise, 0f), -Vector3.UnitY, out hit, FloorRayLength, Layer.Floor | Layer.Platform);

    /// <summary>Each explosion's splash spreads from its start, not only the first.</summary>
    private void BeginSplash()
    {
        explode = true;
        accumTime = 0f;
    }

    private void fire(Vector3 pos)
    {
        // With no floor in reach nothing happens at all: no parts and no burst.
        if (!SplashOnFloor(pos))
            return;
        foreach (var part in bodyPartsInstances)
            Throw(part, hit.Point);
        ShowBurst(hit.Point);
    }

    private void fire2(Vector3 pos)
    {
        if (!SplashOnFloor(pos))
            return;
        for (var i = 0; i < bodyPartsInstances.Length; i++)
        {
            // A smaller throw than fire, without the burst: of ten parts only 0, 7, 8 and 9 fly,
            // and of five only the first.
            if (i == 0 || i >= 7)
                Throw(bodyPartsInstances[i], hit.Point);
        }
    }

    /// <summary>
    /// True means that a floor was found, not that blood was shown: with gore off the callers still
    /// throw the parts.
    /// </summary>
    private bool SplashOnFloor(Vector3 pos)
    {
        if (!Floor(pos))
            return false;
        BeginSplash();
        if (bloodExplosion.IsLive() && ConfigParams.useGore)
        {
            bloodExplosion.Transform.Position = hit.Point + new Vector3(0f, AboveSurface, 0f);
            var angles = hit.Collider.Transform.EulerAngles;
            // The splash follows the tilt of the floor. A level floor gives -270 about X, the same
            // as 90; one tilted by 20 gives -250, the same as 110.
            bloodExplosion.Transform.Rotation = Rotation.Euler(angles.X - 270f, angles.Y, angles.Z);
            bloodExplosion.SetActive(true);
        }

        return true;
    }

    private void fireOnAir(Transform? transf)
    {
        if (transf == null)
        {
            Log.Error("FireOnAir needs the hero's transform.");
            return;
        }

        BeginSplash();
        // No ray is cast, so this works over a gap; the parts start one unit above the transform.
        var p = transf.Position + Vector3.UnitY;
        foreach (var part in bodyPartsInstances)
            Throw(part, p);
        ShowBurst(p);
    }

    private void fireOnWall(Vector3 pos)
    {
        // Looks only towards +Z, from one unit above the point and two units far. A miss leaves
        // the parts unthrown too.
        if (!Physics.Raycast(pos + Vector3.UnitY, Vector3.UnitZ, out hit, WallRayLength, Layer.Decorations | Layer.Platform))
            return;
        BeginSplash();
        if (bloodExplosionDown.IsLive() && ConfigParams.useGore)
        {
            bloodExplosionDown.Transform.Position = hit.Point + new Vector3(0f, AboveSurface, 0f);
            bloodExplosionDown.Transform.Rotation = Rotation.Euler(270f, 0f, 0f);
            bloodExplosionDown.SetActive(true);
        }

        foreach (var part in bodyPartsInstances)
            Throw(part, hit.Point);
    }

    private void ShowBurst(Vector3 at)
    {
        if (!bloodExplosionPSObj.IsLive() || !ConfigParams.useGore)
            return;
        bloodExplosionPSObj.Transform.Position = at;
        bloodExplosionPSObj.SetActive(true);
    }

    private static void Throw(SceneObject? part, Vector3 from)
    {
        if (!part.IsLive())
            return;
        part.Transform.Position = from;
        var rng = Rng.Shared;
        var body = part.GetComponent<Rigidbody>();
        // The upward share is 50 to 100 and never negative, while the sideways shares go either
        // way, so parts rise and scatter. A part without a Rigidbody is only placed and shown.
        body?.AddForce(new Vector3(rng.Range(-100f, 100f), rng.Range(50f, 100f), rng.Range(-100f, 100f)));
        body?.AddTorque(new Vector3(rng.Range(-100f, 100f), rng.Range(-100f, 100f), rng.Range(-100f, 100f)));
        part.SetActive(true);
    }
}
