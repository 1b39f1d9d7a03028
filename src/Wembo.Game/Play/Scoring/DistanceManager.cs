/*
 * Adds up the hero's movement along z frame by frame while counting is on, keeping both the signed
 * total and its peak. Game events switch counting on and off: level load, respawn, resurrection
 * and survival restart start it, while completion, death and an imminent respawn stop it. In
 * survival each counted frame also checks for a bonus mark and for the unlock distance. Coins are
 * not kept here: the rate goes out in OnPlayerBonus and each mark in OnCoinPerDistance, and
 * ScoreManager adds them up and reads Distance when the run ends.
 */
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Play;

/// <summary>
/// How far the hero has run along the track. In survival it also pays coins by distance, at a rate that climbs
/// every 100 m, and opens the next difficulty once a run goes far enough.
/// </summary>
public sealed class DistanceManager : Component
{
    public int BonusDistance = 100;
    /// <summary>
    /// Metres to run on difficulty 1 before difficulty 2 opens; the next two fields do the same for
    /// difficulties 2 and 3.
    /// </summary>
    public int DistanceToUnlockNormalLevel = 3000;
    public int DistanceToUnlockHardLevel = 1500;
    public int DistanceToUnlockNightmareLevel = 1500;
    public float CoinsPerDistanceEasy = 0.5f;
    public float CoinsPerDistanceNormal = 0.7f;
    public float CoinsPerDistanceHard = 0.9f;
    public float CoinsPerDistanceNightmare = 1.1f;
    public float ClampAtEasy = 1.5f;
    public float ClampAtNormal = 1.5f;
    public float ClampAtHard = 1.5f;
    public float ClampAtNightmare = 1.5f;
    public float IncrementPerLevel = 0.1f;
    /// <summary>
    /// Coins paid at each BonusDistance mark, not per metre; it climbs during a run and
    /// SetCoinsPerDistance puts it back.
    /// </summary>
    public float CoinsPerDistance = 0.5f;
    public float ClampAt = 1.5f;

    /// <summary>Metres run since the start, signed: running back takes some off.</summary>
    public float distance;

    /// <summary>The farthest <see cref="distance"/> reached, in metres.</summary>
    public float maxDistance;

    private float origCoinsPerDistance = 0.5f;
    private bool counting;
    private SceneObject? player;
    private Vector3 lastPosition;
    /// <summary>
    /// Whole metres at the last counted frame, so that a mark pays once while the hero is still
    /// within the same metre.
    /// </summary>
    private int lastDistance;
    private bool unlocked;
    private bool justUnlockedNewLevel;
    private bool survival;
    private bool firstFrame = true;

    private static DistanceManager? instance;

    private readonly OnGameEvent onStart;
    private readonly OnGameEvent onStop;
    private readonly OnGameEvent onReset;
    private readonly OnGameEvent onResurrect;

    public DistanceManager()
    {
        onStart = StartCounting;
        onStop = StopCounting;
        onReset = OnSurvivalRestart;
        onResurrect = OnSurvivalResurrect;
    }

    public static DistanceManager? Instance => instance.IsLive() ? instance : null;

    /// <summary>The farthest whole metres reached.</summary>
    public int Distance => (int)maxDistance;

    /// <summary>This run opened the next survival difficulty.</summary>
    public bool LevelUnlocked => justUnlockedNewLevel;

    public bool IsCounting => counting;

    private static PlayerAccount? Account => PlayerAccount.Available;

    private static int Difficulty => Account?.CurrentLevelNum ?? 1;

    protected override void OnCreate()
    {
        // Without an account nothing is registered and Instance is not set, so ScoreManager
        // records 0 metres.
        if (Account is not { } account)
        {
            IsEnabled = false;
            return;
        }

        survival = account.currentGameMode == PlayerAccount.GameMode.Survival;
        if (survival)
        {
            unlocked = NextUnlocked(account);
            GameEventDispatcher.AddListener(OnEndLessReset.NAME, onReset);
            SetCoinsPerDistance();
        }

        instance = this;
        distance = 0f;
        GameEventDispatcher.AddListener(OnLevelLoaded.NAME, onStart);
        GameEventDispatcher.AddListener(OnPlayerRespawningNow.NAME, onStart);
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, onStop);
        GameEventDispatcher.AddListener(OnPlayerDead.NAME, onStop);
        GameEventDispatcher.AddListener(PlayerDieFalling.NAME, onStop);
        GameEventDispatcher.AddListener(OnPlayerWillRespawn.NAME, onStop);
        GameEventDispatcher.AddListener(OnEndLessResurrect.NAME, onResurrect);
    }

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Also true on the last survival level, where there is nothing further to open.
    /// </summary>
    private static bool NextUnlocked(PlayerAccount account) =>
        account.CurrentLevelNum >= PlayerAccount.SurvivalLevels || account.IsLevelUnlocked(account.CurrentLevelNum + 1);

    protected override void OnFrame()
    {
        if (firstFrame)
        {
            firstFrame = false;
            player = CharHelper.GetPlayer();
            if (player != null)
                lastPosition = player.Transform.Position;
            // Gives ScoreManager this difficulty's starting rate in place of its own default
            // multiplier.
            if (survival)
                RaiseBonus();
        }

        if (!counting || !player.IsLive())
            return;
        var position = player.Transform.Position;
        // lastPosition stands still while counting is off, so a respawn's shift is counted too:
        // dying at z 250 and respawning at z 200 takes 50 off distance, while maxDistance keeps
        // its peak.
        distance += position.Z - lastPosition.Z;
        maxDistance = MathF.Max(maxDistance, distance);
        if (survival)
        {
            // Floor keeps metres even below zero: -0.4 gives -1, where a plain cast would give 0.
            var whole = (int)MathF.Floor(distance);
            // A BonusDistance of zero or less turns distance pay off and keeps the modulo from
            // dividing by zero.
            if (whole != lastDistance && BonusDistance > 0 && whole % BonusDistance == 0)
            {
                if (CoinsPerDistance < ClampAt)
                {
                    // Sent before the increment and before the coin event, so a mark pays the rate
                    // reached so far: from 0.5, the mark at 100 m pays 0.5 and the one at 200 m
                    // pays 0.6.
                    RaiseBonus();
                    CoinsPerDistance += IncrementPerLevel;
                }

                GameEventDispatcher.Dispatch(this, OnCoinPerDistance.Instance);
            }

            lastDistance = whole;
            TryUnlock();
        }

        lastPosition = position;
    }

    private void RaiseBonus()
    {
        OnPlayerBonus.Instance.Multiplier = CoinsPerDistance;
        GameEventDispatcher.Dispatch(this, OnPlayerBonus.Instance);
    }

    private void TryUnlock()
    {
        var needed = Difficulty switch
        {
            1 => DistanceToUnlockNormalLevel,
            2 => DistanceToUnlockHardLevel,
            3 => DistanceToUnlockNightmareLevel,
            _ => -1,
        };
        // The unlocked flag lets the account be asked only once, as distance stays past the
        // threshold on later frames.
        if (needed < 0 || unlocked || distance < needed || Account is not { } account)
            return;
        Log.Info("Unlocking next survival level.");
        account.UnlockNextLevel();
        unlocked = true;
        justUnlockedNewLevel = true;
    }

    private void SetCoinsPerDistance()
    {
        (float start, float clamp) = Difficulty switch
        {
            1 => (CoinsPerDistanceEasy, ClampAtEasy),
            2 => (CoinsPerDistanceNormal, ClampAtNormal),
            3 => (CoinsPerDistanceHard, ClampAtHard),
            4 => (CoinsPerDistanceNightmare, ClampAtNightmare),
            _ => (float.NaN, float.NaN),
        };
        // NaN marks a difficulty outside 1 to 4, which falls back to the last starting rate and
        // leaves ClampAt as it was.
        if (float.IsNaN(start))
        {
            CoinsPerDistance = origCoinsPerDistance;
            return;
        }

        origCoinsPerDistance = CoinsPerDistance = start;
        ClampAt = clamp;
    }

    private void StartCounting(object? sender, GameEvent e) => counting = true;

    private void StopCounting(object? sender, GameEvent e) => counting = false;

    private void OnSurvivalResurrect(object? sender, GameEvent e)
    {
        counting = true;
        // Moves the reference point to where the hero is now, so any shift made while he was down
        // is not counted, unlike after a respawn.
        if (player.IsLive())
            lastPosition = player.Transform.Position;
    }

    private void OnSurvivalRestart(object? sender, GameEvent e)
    {
        // Checked again because the last run may have opened the next level.
        if (Account is { } account)
            unlocked = NextUnlocked(account);
        counting = true;
        justUnlockedNewLevel = false;
        lastDistance = 0;
        distance = maxDistance = 0f;
        // The new run is measured from z = 0: a hero standing at z 3 has 3 m after the first
        // counted frame.
        lastPosition = Vector3.Zero;
        SetCoinsPerDistance();
    }
}
