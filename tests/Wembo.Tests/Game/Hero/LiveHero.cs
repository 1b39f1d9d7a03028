using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Hero;

/// <summary>A fresh run with a hero driven by his own actions, standing on a long flat floor of engine colliders,
/// with the level's input manager reading fed keys; a body, when given, is built before his actions are.</summary>
public sealed class LiveHero : IDisposable
{
    /// <summary>Length of the floor along +z, in units.</summary>
    public const float FloorLength = 4000f;

    public LiveHero(Action<SceneObject>? body = null, ulong seed = 7)
    {
        Runtime.Start(seed);
        GameManager.wemboIsDead = false;
        InputManager.listenInput = true;
        new SceneObject("Input").Add<InputManager>();
        Floor = new SceneObject("Floor") { Layer = Layer.FloorNum };
        Floor.Transform.Position = new Vector3(0f, -0.5f, FloorLength / 2f - 20f);
        Floor.Add<BoxCollider>(c => c.Size = new Vector3(40f, 1f, FloorLength));

        Hero = new SceneObject("Hero") { Tag = CharHelper.PlayerTag, Layer = Layer.PlayerNum };
        Controller = Hero.Add<CharacterController>(c =>
        {
            c.Height = 2.1f;
            c.Radius = 0.33f;
            c.Center = new Vector3(0f, 1.1f, 0f);
            c.StepOffset = 1f;
        });
        Props = Hero.Add<CharProps>();
        body?.Invoke(Hero);
        Machine = Hero.Add<CharStateMachine>();
        Runtime.Tick();
        CharHelper.PlaceCharacterOnStart();
        Machine.ResetLastYPos();
    }

    public SceneObject Hero { get; }

    public SceneObject Floor { get; }

    public CharacterController Controller { get; }

    public CharProps Props { get; }

    public CharStateMachine Machine { get; }

    public Vector3 Position => Hero.Transform.Position;

    public void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>Holds <paramref name="key"/> for one tick and lets it go: the frame reads the key, and the next
    /// tick's step acts on it.</summary>
    public void Tap(Key key)
    {
        Keyboard.Feed(key, true);
        Runtime.Tick();
        Keyboard.Feed(key, false);
        Runtime.Tick();
    }

    public void Dispose()
    {
        InputManager.isJumping = InputManager.isDucking = InputManager.jumpAlreadyPressed = false;
        GameManager.wemboIsDead = false;
        Clock.TimeScale = 1f;
        Runtime.Shutdown();
    }
}
