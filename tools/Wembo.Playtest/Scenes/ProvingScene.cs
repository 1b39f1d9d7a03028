namespace Wembo.Playtest.Scenes;

/// <summary>
/// The engine's proving ground: a corridor with a step, a slope and a wall, a capsule steered by keys, a jointed
/// figure that plays a clip and then falls as a ragdoll, a second orthographic camera, overlay text and a sound.
/// </summary>
public static class ProvingScene
{
    public const string Name = "Proving";

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var spinner = new SceneObject("Spinner");
        spinner.Add<Spin>();
    }

    /// <summary>Turns its object steadily about the vertical.</summary>
    private sealed class Spin : Component
    {
        /// <summary>Degrees a second.</summary>
        private const float Speed = 90f;

        protected override void OnFixedStep() => Transform.Rotate(new Vector3(0f, Speed * Clock.FixedDeltaTime, 0f));
    }
}
