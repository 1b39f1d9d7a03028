using Wembo.Engine.Physics;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The preloader's pastime: gold and silver skullies fall through the view, and one vanishes with a chink and a shine
/// when the pointer passes over it. Nothing is scored or kept. At most 64 fall at once; each coin object is made
/// once and then only shown and hidden.
/// </summary>
public sealed class CoinsMiniGame : Component
{
    public const int MAX_COIN_COUNT = 64;
    public const float MIN_SPAWN_TIME = 0.3f;
    public const float MAX_SPAWN_TIME = 0.8f;
    public const float MIN_SPEED = 0.9f;
    public const float MAX_SPEED = 1.1f;

    /// <summary>Units a coin falls each frame, times its speed; by frame, not by time.</summary>
    public const float FallPerFrame = 5f;

    /// <summary>Where coins start and stop, in world units.</summary>
    public const float TopY = 700f;
    public const float BottomY = -700f;
    public const float Depth = 1000f;

    public SceneObject? goldSkullyGO;
    public SceneObject? silverSkullyGO;
    public AudioClip? goldPickSound;
    public AudioClip? silverPickSound;
    public SceneObject? shineGold;
    public SceneObject? shineSilver;

    private readonly List<Coin> coins = [];
    private readonly Queue<Coin> coinsPool = new();
    private readonly List<Coin> pickedCoins = [];
    private readonly List<ShineObj> shineObjPool = [];
    private readonly List<ShineObj> shinesToDestroy = [];
    private float currentSpawnTime;
    private float accumTime;

    public int Falling => coins.Count;

    public int Free => coinsPool.Count;

    public int Picked { get; private set; }

    public IReadOnlyList<Coin> FallingCoins => coins;

    /// <summary>The pointer passed over a coin: a chink, the coin back to the pool, a shine where it was.</summary>
    public void CoinPicked(Coin pickedCoin)
    {
        if (!coins.Remove(pickedCoin))
            return;
        Picked++;
        if (GetComponent<SoundSource>() is { } source)
        {
            source.Clip = pickedCoin.isGold ? goldPickSound : silverPickSound;
            source.Play();
        }

        coinsPool.Enqueue(pickedCoin);
        pickedCoin.Trigger?.SetEmit(false);
        var template = pickedCoin.isGold ? shineGold : shineSilver;
        if (template != null)
            shineObjPool.Add(new ShineObj(Clock.Now, SceneObject.Instantiate(template, pickedCoin.pos, Quaternion.Identity)));
    }

    protected override void OnStart()
    {
        currentSpawnTime = MIN_SPAWN_TIME;
        accumTime = MIN_SPAWN_TIME;
        for (var i = 0; i < MAX_COIN_COUNT; i++)
            coinsPool.Enqueue(new Coin());
    }

    protected override void OnFrame()
    {
        accumTime += Clock.DeltaTime;
        if (accumTime >= currentSpawnTime)
        {
            Spawn();
            accumTime = 0f;
            currentSpawnTime = Math.Clamp(currentSpawnTime * 0.99f, MIN_SPAWN_TIME, MAX_SPAWN_TIME);
        }

        Move();
        Catch();
        Fade();
    }

    private void Spawn()
    {
        if (!coinsPool.TryDequeue(out var coin))
            return;
        var dice = Rng.Shared;
        coin.pos = new Vector3(dice.Range(-900, 900), TopY, dice.Range(980f, 1020f));
        coin.speed = dice.Range(MIN_SPEED, MAX_SPEED);
        if (coin.go == null)
        {
            coin.isGold = dice.Range(0, 10) < 3;
            var template = coin.isGold ? goldSkullyGO : silverSkullyGO;
            if (template == null)
            {
                coinsPool.Enqueue(coin);
                return;
            }

            coin.go = SceneObject.Instantiate(template, Object);
            coin.go.Name = coin.isGold ? "goldSkully" : "silverSkully";
        }

        coin.go.Transform.Position = coin.pos;
        coin.go.SetActive(true);
        if (coin.go.GetComponent<CoinTrigger>() is { } trigger)
        {
            trigger.miniGame = this;
            trigger.coin = coin;
            coin.Trigger = trigger;
            trigger.SetEmit(true);
        }

        coins.Add(coin);
    }

    private void Move()
    {
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.02f * MathF.PI / 180f);
        foreach (var coin in coins)
        {
            coin.pos.Z = Depth;
            coin.pos.Y -= coin.speed * FallPerFrame;
            if (coin.go == null)
                continue;
            coin.go.Transform.Position = coin.pos;
            coin.go.Transform.Rotation *= spin;
            if (coin.pos.Y < BottomY)
                pickedCoins.Add(coin);
        }

        foreach (var coin in pickedCoins)
        {
            coins.Remove(coin);
            coinsPool.Enqueue(coin);
            coin.Trigger?.SetEmit(false);
            coin.go?.SetActive(false);
        }

        pickedCoins.Clear();
    }

    private void Catch()
    {
        if (Camera.Main is not { } eye)
            return;
        var ray = eye.ScreenPointToRay(Mouse.Position);
        // Only coins count: anything else the ray meets in this scene is scenery.
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit) || hit.Collider.GetComponent<CoinTrigger>() is not { coin: { } coin })
            return;
        hit.Collider.Object.SetActive(false);
        CoinPicked(coin);
    }

    private void Fade()
    {
        var now = Clock.Now;
        foreach (var shine in shineObjPool)
        {
            if ((now - shine.dt).TotalSeconds > 1)
                shinesToDestroy.Add(shine);
        }

        foreach (var shine in shinesToDestroy)
        {
            shineObjPool.Remove(shine);
            shine.shine.Destroy();
        }

        shinesToDestroy.Clear();
    }

    /// <summary>One falling coin, reused: its object and colour are fixed when first made.</summary>
    public sealed class Coin
    {
        public SceneObject? go;
        public float speed;
        public Vector3 pos;
        public bool isGold;

        internal CoinTrigger? Trigger { get; set; }
    }

    /// <summary>A shine and when it began, by the local clock.</summary>
    public sealed record ShineObj(DateTime dt, SceneObject shine);
}
