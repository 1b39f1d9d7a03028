/*
 * Runs the adventure intro as a state machine: OnCreate sets the stage or switches the object off,
 * and OnFrame then carries out the current state and checks for a skip. The hero's own state
 * machine is disabled meanwhile, so this class moves him and the reaper itself. Runs and the gate
 * are timed in game seconds, while slowdowns, titles and speed-ups are timed on the real clock,
 * because game time fades to nothing there. Both the full run and a skip pass through
 * GRIMMY_GO_AWAY and PRE_FINISH, which give back the main camera and the hero and announce the
 * end.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Text;
using Wembo.Game.Hero;

namespace Wembo.Game.Play;

/// <summary>
/// The intro of an adventure start: the gate rises, Wembo sprints out, time slows to a standstill under his title,
/// the reaper rushes after him under his own, the screen fades and the run begins. Holding jump skips to the fade.
/// It plays only when the Play button asked for it, one step a frame.
/// </summary>
public sealed class CinematicManager : Component
{
    /// <summary>
    /// Real seconds counted from dt1, since game time stands still under a title.
    /// </summary>
    public const float TITLE_LEN_IN_SECS = 2f;

    /// <summary>How far the gate rises, in units, over its second.</summary>
    public const float GateRise = 14f;

    /// <summary>Where the hero waits behind the gate.</summary>
    public static readonly Vector3 HeroStart = new(0f, 0f, -150f);

    /// <summary>Run speed of the hero and the reaper, units per second of game time.</summary>
    public const float RunSpeed = 40f;

    /// <summary>Game seconds after which holding jump skips.</summary>
    public const float SkipAfter = 1.5f;

    public static readonly Color WemboTitleColor = new(1f, 0.39f, 0f, 1f);
    public static readonly Color GrimmyTitleColor = new(0.75f, 0f, 1f, 1f);

    /// <summary>
    /// The steps in playing order; a skip jumps straight to GRIMMY_GO_AWAY, whose work the run
    /// cannot start without.
    /// </summary>
    public enum State
    {
        SET_OPEN_DOOR = 0, OPEN_DOOR = 1, SET_RUN1 = 2, RUN1 = 3, REDUCE_TS = 4, SHOW_WEMBO_TITLE = 5, INCREASE_TS = 6,
        RUN_GRIMMY = 7, REDUCE_TS2 = 8, SHOW_GRIMMY_TITLE = 9, INCREASE_TS2 = 10, GRIMMY_GO_AWAY = 11, PRE_FINISH = 12, FINISH = 13,
    }

    public SceneObject? door, door2;
    public Cinematic1? cinCamera;
    public SceneObject? reaper;
    public GUI3D? cinGUI;
    public GUI3DText? cinText, cinText2;
    public Camera? mainCamera;

    public State state;
    /// <summary>
    /// Holds two kinds of time: summed game seconds in the gate, run and fade states, and the real
    /// seconds Measure writes during ramps and titles. A state that sums into it therefore relies
    /// on the step before to reset it.
    /// </summary>
    public float accumTime;
    /// <summary>
    /// Lowest and highest gate height, both taken from door and used for door2 as well.
    /// </summary>
    public float doorY1, doorY2;
    public bool triggerReaperSound;
    /// <summary>
    /// Game time at creation, from which SkipAfter is counted.
    /// </summary>
    public float timer;

    private SceneObject? player;
    private CharacterController? cc;
    /// <summary>
    /// A start stamp on the real clock, not a duration. It must be set before a state that calls
    /// Measure, SlowDown or SpeedUp.
    /// </summary>
    private double dt1;
    private bool titleShown;

    protected override void OnCreate()
    {
        timer = Clock.Time;
        // Without the flag the object goes inactive before it touches the camera or the hero.
        if (!SceneParamsManager.Instance.GetBool("LaunchCinematic", false, true))
        {
            Object.SetActive(false);
            return;
        }

        // Kept in the field because GRIMMY_GO_AWAY has to switch this same camera on again.
        mainCamera ??= Camera.Main;
        if (mainCamera.IsLive())
            mainCamera.Object.SetActive(false);
        player = CharHelper.GetPlayer();
        cc = CharHelper.GetCharacterController();
        prepareCharacterForCinematic();
        // A target set beforehand wins; only a camera without one is turned to the hero.
        if (cinCamera.IsLive() && player.IsLive() && !cinCamera.lookAt.IsLive())
            cinCamera.TurnToTransform(player.Transform);
        accumTime = 0f;
        state = State.SET_OPEN_DOOR;
        if (door.IsLive())
        {
            doorY1 = door.Transform.Position.Y;
            doorY2 = doorY1 + GateRise;
        }

        triggerReaperSound = false;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        switch (state)
        {
            case State.SET_OPEN_DOOR:
                CharAnimManager.SetRunPose();
                PlayHere(SndId.SND_IRON_GATE);
                state = State.OPEN_DOOR;
                break;
            case State.OPEN_DOOR:
                accumTime += dt;
                RaiseGate(door);
                RaiseGate(door2);
                if (accumTime >= 1f)
                    state = State.SET_RUN1;
                break;
            case State.SET_RUN1:
                PlayHere(SndId.SND_WEMBO_EXCITED_2);
                CharAnimManager.SuperSprint();
                accumTime = 0f;
                state = State.RUN1;
                break;
            // At 40 units per second, 0.9 seconds carry the hero about 36 units before time starts
            // to slow.
            case State.RUN1:
                RunForward(dt);
                accumTime += dt;
                if (accumTime > 0.9f)
                {
                    accumTime = 0f;
                    dt1 = Clock.RealTime;
                    state = State.REDUCE_TS;
                }

                break;
            case State.REDUCE_TS:
                // The hero needs no braking of his own: dt shrinks with the time scale, and so do
                // his steps.
                RunForward(dt);
                if (SlowDown(8f))
                {
                    dt1 = Clock.RealTime;
                    accumTime = 0f;
                    showWemboTitle();
                    state = State.SHOW_WEMBO_TITLE;
                }

                break;
            case State.SHOW_WEMBO_TITLE:
                if (Measure() > TITLE_LEN_IN_SECS)
                {
                    hideWemboTitle();
                    accumTime = 0f;
                    dt1 = Clock.RealTime;
                    // Without a target the camera holds its angle while time speeds up, until it
                    // is turned to the reaper.
                    cinCamera?.StopLookAt();
                    state = State.INCREASE_TS;
                }

                break;
            case State.INCREASE_TS:
                RunForward(dt);
                if (SpeedUp(8f))
                {
                    if (cinCamera.IsLive() && reaper.IsLive())
                        cinCamera.TurnToTransform(reaper.Transform);
                    accumTime = 0f;
                    reaper?.SetActive(true);
                    state = State.RUN_GRIMMY;
                }

                break;
            case State.RUN_GRIMMY:
                RunForward(dt);
                ReaperForward(dt);
                accumTime += dt;
                // The flag keeps the swing to one sound, as the time condition stays true for the
                // rest of this state.
                if (accumTime > 0.4f && !triggerReaperSound)
                {
                    triggerReaperSound = true;
                    PlayHere(SndId.SND_REAPER_SWING);
                }

                if (accumTime > 1f)
                {
                    accumTime = 0f;
                    dt1 = Clock.RealTime;
                    state = State.REDUCE_TS2;
                }

                break;
            case State.REDUCE_TS2:
                ReaperForward(dt);
                // Half the rate of the first slowdown, so this one takes 0.25 real seconds instead
                // of 0.125.
                if (SlowDown(4f))
                {
                    accumTime = 0f;
                    showGrimmyTitle();
                    state = State.SHOW_GRIMMY_TITLE;
                }

                break;
            case State.SHOW_GRIMMY_TITLE:
                // dt1 still dates from the start of the slowdown, so about 0.25 of the 2 seconds
                // are spent before the title appears.
                if (Measure() > TITLE_LEN_IN_SECS)
                {
                    hideGrimmyTitle();
                    accumTime = 0f;
                    dt1 = Clock.RealTime;
                    state = State.INCREASE_TS2;
                }

                break;
            case State.INCREASE_TS2:
                ReaperForward(dt);
                if (SpeedUp(8f))
                {
                    // Clears the ramp time Measure left here, so that the fade gets its full
                    // second of game time.
                    accumTime = 0f;
                    cinCamera?.StopLookAt();
                    CameraFade.FadeOutMain();
                    state = State.GRIMMY_GO_AWAY;
                }

                break;
            case State.GRIMMY_GO_AWAY:
                ReaperForward(dt);
                accumTime += dt;
                if (accumTime > 1f)
                {
                    if (mainCamera.IsLive())
                        mainCamera.Object.SetActive(true);
                    CameraFade.FadeInMain();
                    prepareCharacterForGame();
                    state = State.PRE_FINISH;
                }

                break;
            // Comes a frame after prepareCharacterForGame has enabled the state machine again. The
            // return leaves out checkSkip, as nothing is left to skip.
            case State.PRE_FINISH:
                CharHelper.GetCharStateMachine()?.SwitchTo(ActionCode.RUNNING);
                state = State.FINISH;
                GameEventDispatcher.Dispatch(this, new OnEndCinematic());
                Object.SetActive(false);
                return;
            default:
                return;
        }

        checkSkip();
    }

    /// <summary>
    /// Stops the hero first and then disables his state machine; prepareCharacterForGame must
    /// enable it again.
    /// </summary>
    private void prepareCharacterForCinematic()
    {
        var sm = CharHelper.GetCharStateMachine();
        if (sm.IsLive())
        {
            sm.SwitchTo(ActionCode.STOPPED);
            sm.IsEnabled = false;
        }

        if (player.IsLive())
            player.Transform.Position = HeroStart;
    }

    private void prepareCharacterForGame()
    {
        var sm = CharHelper.GetCharStateMachine();
        if (sm.IsLive())
            sm.IsEnabled = true;
        CharHelper.PlaceCharacterOnStart();
    }

    private void showWemboTitle() => ShowTitle("CinematicWemboTitle", "CinematicWemboDescription", WemboTitleColor);

    private void showGrimmyTitle() => ShowTitle("CinematicGrimmyTitle", "CinematicGrimmyDescription", GrimmyTitleColor);

    private void hideWemboTitle() => HideTitle();

    private void hideGrimmyTitle() => HideTitle();

    /// <summary>
    /// Pauses the music, so each way out of a title has to resume it: HideTitle does, also when
    /// called by a skip.
    /// </summary>
    private void ShowTitle(string title, string description, Color colour)
    {
        if (cinText.IsLive())
        {
            cinText.Color = colour;
            cinText.SetDynamicText(ScreenText.Get(title));
        }

        cinText2?.SetDynamicText(ScreenText.Get(description));
        if (cinGUI.IsLive())
            GUI3DManager.Instance.Activate(cinGUI, false, false);
        titleShown = true;
        PlayHere(SndId.SND_DING);
        SoundManager.PauseMusic(true);
    }

    private void HideTitle()
    {
        if (cinGUI.IsLive())
            cinGUI.SetVisible(false);
        titleShown = false;
        SoundManager.PauseMusic(false);
    }

    private void checkSkip()
    {
        if (!InputManager.isJumping || Clock.Time - timer < SkipAfter)
            return;
        // From GRIMMY_GO_AWAY on the fade is already under way, and a jump still held must not
        // start it again.
        if (state is State.SET_OPEN_DOOR or State.GRIMMY_GO_AWAY or State.PRE_FINISH or State.FINISH)
            return;
        // A skip may come while time is slowed or stopped, and GRIMMY_GO_AWAY counts game seconds,
        // which would never pass at scale 0.
        Clock.TimeScale = 1f;
        // A skip during a title takes the title down with it.
        if (titleShown)
            HideTitle();
        else
            SoundManager.PauseMusic(false);
        CameraFade.FadeOutMain();
        state = State.GRIMMY_GO_AWAY;
    }

    /// <summary>Wall-clock seconds since <see cref="dt1"/>, which run on while the game stands still.</summary>
    private float Measure()
    {
        var t = (float)(Clock.RealTime - dt1);
        accumTime = t;
        return t;
    }

    /// <summary>
    /// Lowers the time scale in a straight line over 1 / rate real seconds. At rate 8 it is 0.5
    /// after 0.0625 seconds and 0 from 0.125 on; true comes only past that point, so the scale is
    /// exactly 0 by then.
    /// </summary>
    private bool SlowDown(float rate)
    {
        var t = Measure();
        Clock.TimeScale = 1f - Math.Clamp(rate * t, 0f, 1f);
        return rate * t > 1f;
    }

    /// <summary>
    /// The reverse of SlowDown, ending at exactly 1. It has to use the real clock, because game
    /// time could not lift itself from 0.
    /// </summary>
    private bool SpeedUp(float rate)
    {
        var t = Measure();
        Clock.TimeScale = Math.Clamp(rate * t, 0f, 1f);
        return rate * t > 1f;
    }

    private void RaiseGate(SceneObject? gate)
    {
        if (!gate.IsLive())
            return;
        var p = gate.Transform.Position;
        // With doorY1 at 0 and doorY2 at 14, half a second gives height 7. The clamp stops a long
        // last frame from lifting the gate too far.
        gate.Transform.Position = new Vector3(p.X, doorY1 + ((doorY2 - doorY1) * Math.Clamp(accumTime, 0f, 1f)), p.Z);
    }

    private void RunForward(float dt)
    {
        if (cc.IsLive() && player.IsLive())
            cc.Move(player.Transform.Forward * dt * RunSpeed);
    }

    private void ReaperForward(float dt)
    {
        // Sets the position directly, unlike the hero, who moves through his character controller.
        if (reaper.IsLive())
            reaper.Transform.Position += reaper.Transform.Forward * dt * RunSpeed;
    }

    private void PlayHere(SndId id)
    {
        if (cinCamera.IsLive())
            SoundManager.PlaySound(cinCamera.Transform.Position, (int)id);
        else
            SoundManager.PlaySound((int)id);
    }
}
