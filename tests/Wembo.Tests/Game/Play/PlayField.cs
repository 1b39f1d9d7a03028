using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.Play;

/// <summary>A fresh run with a bare hero (a capsule tagged as the player, with his run record) that tests move by
/// hand, a floor under him, and a tally of the game events raised by name.</summary>
public class PlayField : FreshRun
{
    private readonly Dictionary<string, int> heard = new(StringComparer.Ordinal);

    public PlayField(ulong seed = 11) : base(seed)
    {
        GameManager.ResetStatics();
        Floor = new SceneObject("Floor") { Layer = Layer.FloorNum };
        Floor.Transform.Position = new Vector3(0f, -0.5f, 500f);
        Floor.Add<BoxCollider>(c => c.Size = new Vector3(40f, 1f, 1100f));
        Hero = new SceneObject("Hero") { Tag = CharHelper.PlayerTag, Layer = Layer.PlayerNum };
        Controller = Hero.Add<CharacterController>(c =>
        {
            c.Height = 2.1f;
            c.Radius = 0.33f;
            c.Center = new Vector3(0f, 1.1f, 0f);
        });
        Props = Hero.Add<CharProps>();
    }

    public SceneObject Floor { get; }

    public SceneObject Hero { get; }

    public CharacterController Controller { get; }

    public CharProps Props { get; }

    /// <summary>How many times the event of that name was raised since <see cref="Listen"/>.</summary>
    public int Heard(string name) => heard.GetValueOrDefault(name);

    /// <summary>Counts the events of these names from now on.</summary>
    public void Listen(params string[] names)
    {
        foreach (var name in names)
            GameEventDispatcher.AddListener(name, Count);
    }

    public void Ticks(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Tick();
    }

    /// <summary>Walks the hero by <paramref name="delta"/> in <paramref name="steps"/> ticks, so that he passes
    /// through triggers on the way.</summary>
    public void Walk(Vector3 delta, int steps = 10)
    {
        for (var i = 0; i < steps; i++)
        {
            Controller.Move(delta / steps);
            Runtime.Tick();
        }
    }

    public override void Dispose()
    {
        GameEventDispatcher.ClearSceneListeners();
        GameManager.ResetStatics();
        Clock.TimeScale = 1f;
        base.Dispose();
    }

    private void Count(object? sender, GameEvent e) => heard[e.Name] = heard.GetValueOrDefault(e.Name) + 1;
}
