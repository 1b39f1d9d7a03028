using Wembo.Content.Levels.Castle;
using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Content.Scenes.Studio;

/// <summary>
/// The hero's debugging run on the castle's endless track: his current action is written along the top of the
/// screen, and a "Reset" button starts the run again in place.
/// </summary>
public static class HeroDebugScene
{
    public const string Name = "HeroDebug";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var tools = new SceneObject("Hero debugging");
        tools.Add<CharDebug>();
        tools.Add<LevelRandomResetGUI>();
        // A designer's spare ragdoll trigger, kept where the hero never runs: touching it would change nothing.
        var spare = new SceneObject("Spare ragdoll trigger", tools);
        spare.Transform.Position = new Vector3(0f, -50f, -50f);
        spare.Add<BoxCollider>(c =>
        {
            c.Size = Vector3.One;
            c.IsTrigger = true;
        });
        spare.Add<TriggerEnableRagdoll>();
        StudioLevelBoot.Build(tools, CastleRandom.Scene, PlayerAccount.GameMode.Survival);
    }
}
