/*
 * Runs the hero's real state machine over recording actions, so a test can read the order of
 * exits, entries and events as plain strings. The constructor starts the runtime, fills the static
 * action catalog, listens for state changes and then builds the hero. The machine accepts no
 * switch until the first tick, which the test runs itself. Dispose puts the shared statics back
 * before it shuts the runtime down.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;

namespace Wembo.Tests.Game.Hero;

/// <summary>A fresh run with a bare hero (controller, tuning record, state machine) whose every action is a
/// <see cref="ProbeAction"/> that writes what happens to it into <see cref="Calls"/>.</summary>
public sealed class HeroRig : IDisposable
{
    public readonly List<string> Calls = [];
    public readonly List<ActionCode> Changes = [];
    public readonly HashSet<ActionCode> Refusing = [];

    public HeroRig(ulong seed = 5)
    {
        Runtime.Start(seed);
        for (var code = 0; code < ActionCodes.Count; code++)
        {
            // Each factory captures its own c; capturing the loop variable would leave them all
            // with its final value, ActionCodes.Count.
            var c = (ActionCode)code;
            ActionCatalog.Register(c, hero => new ProbeAction(hero, c, this));
        }

        GameEventDispatcher.AddListener(CharChangeState.NAME, OnChange);
        Hero = new SceneObject("Hero") { Tag = CharHelper.PlayerTag };
        Hero.Add<CharacterController>(c =>
        {
            c.Height = 2.1f;
            c.Radius = 0.33f;
            c.Center = new Vector3(0f, 1.1f, 0f);
        });
        Props = Hero.Add<CharProps>();
        Machine = Hero.Add<CharStateMachine>();
    }

    public SceneObject Hero { get; }

    public CharProps Props { get; }

    public CharStateMachine Machine { get; }

    private void OnChange(object? sender, GameEvent e)
    {
        var change = (CharChangeState)e;
        Changes.Add(change.CurrentState!.stateName);
        // Goes into the list the probes write to, so a test can check that the event follows "out"
        // and "in".
        Calls.Add("event " + change.CurrentState.stateName);
    }

    public void Dispose()
    {
        for (var code = 0; code < ActionCodes.Count; code++)
            ActionCatalog.Register((ActionCode)code, null);
        InputManager.isJumping = InputManager.isDucking = InputManager.jumpAlreadyPressed = false;
        Runtime.Platform = PlatformKind.Desktop;
        Clock.TimeScale = 1f;
        Runtime.Shutdown();
    }

    /// <summary>An action that moves nothing and says when it is entered, left and asked.</summary>
    public sealed class ProbeAction(SceneObject hero, ActionCode code, HeroRig rig) : IAction(hero, code)
    {
        /// <summary>
        /// Read afresh at each question, so a test can refuse a target and allow it again midway.
        /// </summary>
        public override bool CanGetIn() => !rig.Refusing.Contains(stateName);

        public override void GetIn(object?[]? list) => rig.Calls.Add("in " + stateName + (list == null ? "" : " list"));

        public override void GetOut() => rig.Calls.Add("out " + stateName);

        public override void Update(float dt)
        {
        }
    }
}
