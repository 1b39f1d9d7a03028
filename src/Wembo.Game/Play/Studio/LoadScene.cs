/*
 * Loads a named scene when a fixed-step countdown runs out or its button is pressed, with a second
 * button for the main menu. All three routes go through one guarded method, so the first accepted
 * load wins and the rest are ignored.
 */
using System.Globalization;
using Wembo.Game.World;

namespace Wembo.Game.Play;

/// <summary>A developer's scene jump: after three seconds it loads its scene, or at once by its button; a second
/// button goes to the main menu.</summary>
[Kept(nameof(LoadScene), Framework.StudioAid.TestStub + ": loads another scene after three seconds or at its button")]
public sealed class LoadScene : Component
{
    public const float DelaySeconds = 3f;

    public string loadSceneName = "";

    private float accumTime;
    private bool loading;

    /// <summary>
    /// Derived from the time counted so far: after 1.25 s it gives 1.75.
    /// </summary>
    public float SecondsLeft => DelaySeconds - accumTime;

    protected override void OnStart() => accumTime = 0f;

    protected override void OnFixedStep()
    {
        accumTime += Clock.FixedDeltaTime;
        // Stays true on each later step, so the loading guard is what keeps the scene from being
        // loaded again.
        if (accumTime >= DelaySeconds)
            Load(loadSceneName);
    }

    protected override void OnOverlay()
    {
        Overlay.Label(new Rect(48f, 112f, 600f, 32f), string.Format(CultureInfo.InvariantCulture, "Will load scene in: {0:0.00}", SecondsLeft));
        if (Overlay.Button(new Rect(48f, 160f, 400f, 64f), "Load Scene: " + loadSceneName))
            Load(loadSceneName);
        if (Overlay.Button(new Rect(48f, 240f, 400f, 64f), "Load MainMenu"))
            Load(Levels.MainMenu);
    }

    private void Load(string scene)
    {
        // An empty name returns before the flag is set, so the main menu button still works
        // afterwards.
        if (loading || scene.Length == 0)
            return;
        loading = true;
        SceneManager.Load(scene);
    }
}
