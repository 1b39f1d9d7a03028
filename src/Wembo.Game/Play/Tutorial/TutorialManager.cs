using System.Globalization;
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Gui.Events;
using Wembo.Game.Gui.Text;
using Wembo.Game.Gui.Transitions;
using Wembo.Game.Hero;
using Wembo.Game.Online;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>
/// Teaches the game in seventeen dialogs shown at the tutorial's doors. After each third one the door opens and the
/// track grows by the next lesson (steering, columns, jumps, accelerators, then the end); a failed lesson says try
/// again and repeats its dialogs. A dialog goes away with jump, Space, or A or B on a pad.
/// </summary>
public sealed class TutorialManager : Component
{
    public const int PickCoins = 3, Steer = 6, Jump = 9, Accelerators = 12, DIALOGS_COUNT = 17;

    public const string TableName = "Tutorial";

    public GUI3DTransition? ReaperTransition, BackgroundTransition;
    public GUI3DTransition?[] DialogImgTransitions = [];
    public GUI3DTransition?[] DialogImgTransDesktop = [];
    public float DialogTimer = 4f;
    public float TapTimer = 0.5f;
    public GUI3DTransition? TapScreenTransition, PressSpaceTransition;
    public string TryAgainText = "";

    public int currentDialog;
    public int currentTitle;
    public int lastDialog;
    public float time, timeSinceShown;
    public bool tryAgain, isDialog, paused;

    private LevelTutorialManager? tutorialManager;
    private TutorialDoor? door;
    private GUI3DTransition? currentImgTransition;
    private bool firstDialogShown;
    private GUI3DTransition.OnTransitionStartEvent? onFrameStart;
    private GUI3DTransition.OnTransitionEndEvent? onFrameEnd;
    private OnGameEvent? onDoor, onComplete, onFail, onLevelComplete, onPause;

    private static bool OnPhone => Runtime.Platform is PlatformKind.Android or PlatformKind.Ios;

    protected override void OnEnable()
    {
        StatsManager.Log(StatVar.TUTORIAL_BEGIN);
        GUI3DLocalization.Instance.Load(TableName);
        onFrameStart ??= OnFrameStart;
        onFrameEnd ??= OnFrameEnd;
        onDoor ??= OnDoor;
        onComplete ??= OnObjectiveComplete;
        onFail ??= OnObjectiveFail;
        onLevelComplete ??= OnLevelCompleted;
        onPause ??= OnPause;
        if (ReaperTransition.IsLive())
        {
            ReaperTransition.TransitionStartEvent += onFrameStart;
            if (!firstDialogShown)
                ReaperTransition.TransitionEndEvent += onFrameEnd;
            // The frame starts on being enabled, which may come before this hears it.
            if (ReaperTransition.CurrentState == GUI3DTransition.States.Intro)
                OnFrameStart(null);
        }

        GameEventDispatcher.AddListener(OnTutorialPause.NAME, onDoor);
        GameEventDispatcher.AddListener(OnTutorialObjectiveComplete.NAME, onComplete);
        GameEventDispatcher.AddListener(OnTutorialObjectiveFail.NAME, onFail);
        GameEventDispatcher.AddListener(OnLevelComplete.NAME, onLevelComplete);
        GameEventDispatcher.AddListener(OnPauseEvent.NAME, onPause);
        time = timeSinceShown = Clock.Time;
        // He reaches the first door before this screen is up, and so before it can hear the door: a door already
        // holding him is heard now, so that the first dialogs are his to read and dismiss.
        if (TutorialDoor.Waiting is { } held && !door.IsLive())
        {
            paused = true;
            door = held;
        }
    }

    protected override void OnDisable()
    {
        if (ReaperTransition.IsLive())
        {
            ReaperTransition.TransitionStartEvent -= onFrameStart;
            ReaperTransition.TransitionEndEvent -= onFrameEnd;
        }

        GameEventDispatcher.RemoveListener(OnTutorialPause.NAME, onDoor!);
        GameEventDispatcher.RemoveListener(OnTutorialObjectiveComplete.NAME, onComplete!);
        GameEventDispatcher.RemoveListener(OnTutorialObjectiveFail.NAME, onFail!);
        GameEventDispatcher.RemoveListener(OnLevelComplete.NAME, onLevelComplete!);
        GameEventDispatcher.RemoveListener(OnPauseEvent.NAME, onPause!);
    }

    private void OnFrameStart(GUI3DOnTransitionStartEvent? _) => PrefsWrapper.SetTutorial(0);

    private void OnFrameEnd(GUI3DOnTransitionEndEvent _)
    {
        if (!tutorialManager.IsLive())
            tutorialManager = SceneObject.FindObjectOfType<LevelTutorialManager>();
        if (!tutorialManager.IsLive())
            return;
        firstDialogShown = true;
        ReaperTransition!.TransitionEndEvent -= onFrameEnd;
        ShowDialog();
    }

    private void ShowDialog()
    {
        var pictures = OnPhone ? DialogImgTransitions : DialogImgTransDesktop;
        currentImgTransition = currentDialog < pictures.Length ? pictures[currentDialog] : null;
        if (currentImgTransition.IsLive())
            currentImgTransition.StartTransition();
        var key = (OnPhone ? "TutorialDialog" : "TutorialDialogDesktop") + currentDialog.ToString(CultureInfo.InvariantCulture);
        ShowPopup("Dialog", GUI3DLocalization.Instance.GetText(TableName, key, ScreenText.Missing));
        currentDialog++;
        isDialog = true;
        timeSinceShown = Clock.Time;
    }

    // The lesson's popups stay open under the pause menu, so pausing leaves the lesson where it was.
    private void ShowPopup(string name, string text) =>
        GUI3DPopupManager.Instance?.ShowPopup(name, text, null, null, OnPopupClosed, false);

    private void OnPopupClosed(GUI3DPopupManager.PopupResult result)
    {
        if (currentImgTransition.IsLive())
            currentImgTransition.StartTransition();
        currentImgTransition = null;
        time = Clock.Time;
        if (isDialog)
            SwitchPhase();

        if (tryAgain)
        {
            tryAgain = false;
            ShowPopup("Dialog", TryAgainText);
            isDialog = true;
            timeSinceShown = Clock.Time;
        }
        else if (!paused && currentDialog < DIALOGS_COUNT)
        {
            var key = "TutorialTitle" + currentTitle.ToString(CultureInfo.InvariantCulture);
            ShowPopup("Title", GUI3DLocalization.Instance.GetText(TableName, key, ScreenText.Missing));
            StartFrame(shown: false);
            isDialog = false;
        }
        else if (paused && currentDialog < DIALOGS_COUNT)
        {
            ShowDialog();
        }
        else
        {
            OpenDoor();
            SetState(LevelTutorialState.ENDER);
            StartFrame(shown: false);
            isDialog = false;
        }

        var hint = Hint;
        if (hint.IsLive() && hint.CurrentState is GUI3DTransition.States.Intro or GUI3DTransition.States.Show)
            hint.StartTransition();
    }

    private void SwitchPhase()
    {
        var (line, title, back, phase) = currentDialog switch
        {
            PickCoins => ("Phase1", 0, 1, LevelTutorialState.PHASE_1),
            Steer => ("Phase2", 1, 5, LevelTutorialState.PHASE_2),
            Jump => ("Phase3", 2, 8, LevelTutorialState.PHASE_3),
            Accelerators => ("Phase4", 3, 11, LevelTutorialState.PHASE_4),
            _ => ("", 0, 0, LevelTutorialState.NONE),
        };
        if (phase == LevelTutorialState.NONE)
            return;
        Log.Info(line);
        lastDialog = back;
        currentTitle = title;
        SetState(phase);
        OpenDoor();
    }

    private void SetState(LevelTutorialState state)
    {
        if (tutorialManager.IsLive())
            tutorialManager.SetState(state);
    }

    private void OpenDoor()
    {
        if (door.IsLive())
            door.OpenDoor();
        door = null;
        paused = false;
    }

    // The reaper's frame comes in for the dialogs at a door and leaves for the run. Each way is asked for by name, so
    // that a door reached while the frame is still up, as the first one can be, does not send it away for the
    // dialogs and bring it back for the run.
    private void StartFrame(bool shown)
    {
        Move(ReaperTransition, shown);
        Move(BackgroundTransition, shown);
    }

    private static void Move(GUI3DTransition? transition, bool shown)
    {
        if (!transition.IsLive())
            return;
        if (shown)
            transition.StartIntroTransition();
        else
            transition.StartOutroTransition();
    }

    private void OnDoor(object? sender, GameEvent e)
    {
        StartFrame(shown: true);
        isDialog = false;
        GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes);
        paused = true;
        time = Clock.Time;
        door = sender as TutorialDoor;
    }

    private void OnObjectiveComplete(object? sender, GameEvent e)
    {
        paused = true;
        time = Clock.Time;
    }

    private void OnObjectiveFail(object? sender, GameEvent e)
    {
        tryAgain = true;
        currentDialog = lastDialog;
        paused = true;
        time = Clock.Time;
    }

    // The "go on" line leaves while the game is paused, so that it does not blink beside the pause menu, and comes
    // back as it always does once the game runs on.
    private void OnPause(object? sender, GameEvent e)
    {
        var hint = Hint;
        if (e is OnPauseEvent { Paused: true } && hint.IsLive() && hint.CurrentState is GUI3DTransition.States.Intro or GUI3DTransition.States.Show)
            hint.StartOutroTransition();
    }

    private void OnLevelCompleted(object? sender, GameEvent e)
    {
        StatsManager.Log(StatVar.TUTORIAL_COMPLETE);
        GUI3DManager.Instance.Activate(LevelScreenNames.TutorialComplete, true, true);
    }

    private GUI3DTransition? Hint => OnPhone ? TapScreenTransition : PressSpaceTransition;

    protected override void OnFixedStep()
    {
        if (Clock.TimeScale == 0f || !paused)
            return;
        var hint = Hint;
        if (hint.IsLive() && hint.CurrentState == GUI3DTransition.States.Hide && Clock.Time - time >= DialogTimer)
        {
            hint.StartTransition();
            time = Clock.Time;
        }

        if (isDialog && Clock.Time - timeSinceShown >= TapTimer && Dismissed())
        {
            GUI3DPopupManager.Instance?.CloseCurrentPopup(GUI3DPopupManager.PopupResult.Yes);
            timeSinceShown = Clock.Time;
        }
    }

    private static bool Dismissed() =>
        InputManager.GetJumpDown() || Keyboard.WasPressed(Key.Space)
        || (Pads.IsConnected && (Pads.WasPressed(PadButton.A) || Pads.WasPressed(PadButton.B)));
}
