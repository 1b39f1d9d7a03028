namespace Wembo.Engine.Rendering;

/// <summary>
/// Drawing's turn in the tick: the overlay starts empty before the hooks queue into it, and once the tick's
/// changes are done the frame's draw list is built, which also tells objects whether cameras see them. Runs the
/// same with no window, so headless runs see the same visibility hooks and figures.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    /// <summary>Adds drawing to the running engine, once, and teaches <see cref="Resources"/> to read pictures.</summary>
    public static RenderSystem Install()
    {
        TextureFiles.RegisterLoader();
        return Runtime.GetSystem<RenderSystem>() ?? Runtime.AddSystem(new RenderSystem());
    }

    public override void BeginTick() => Overlay.BeginTick();

    public override void EndOfTick() => DrawList.Current.Build();

    public override void Shutdown() => Overlay.BeginTick();
}
