using Wembo.Engine.Storage;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>A developer's wipe: its button empties the whole store. The saved game in memory stays until the next save.</summary>
[Kept(nameof(DeleteAllButton), Framework.StudioAid.TestBehaviour + ": a button that clears the key-value store")]
public sealed class DeleteAllButton : ButtonHandler
{
    public override void OnRelease(GUI3DOnReleaseEvent? evt) => KeyValueStore.Default.DeleteAll();
}
