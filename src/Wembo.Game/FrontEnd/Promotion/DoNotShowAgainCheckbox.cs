using Wembo.Engine.Storage;
using Wembo.Game.Gui.Controls;
using Wembo.Game.Gui.Events;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The "don't show this again" box of a promotion popup. It stores nothing itself: it tells its class's flag, which
/// the popup's manager reads when the offer is declined. It stays out of sight, and takes no clicks, until its
/// popup has been shown more than once.
/// </summary>
public abstract class DoNotShowAgainCheckbox : Component
{
    /// <summary>The box shows from this many showings of its popup on, plus one.</summary>
    public const int ShowAfter = 1;

    public GUI3DCheckbox? checkbox;

    /// <summary>The key that counts how often the popup was shown.</summary>
    protected abstract string ShowCountKey { get; }

    /// <summary>Sets the class's flag.</summary>
    protected abstract void Publish(bool value);

    /// <summary>Whether the box shows and takes clicks.</summary>
    public bool Shown { get; private set; } = true;

    protected override void OnCreate()
    {
        Uncheck();
        if (KeyValueStore.Default.GetInt(ShowCountKey, 0) > ShowAfter)
            return;
        Shown = false;
        // Its label goes too: words beside no box would ask the player to tick nothing.
        foreach (var look in Object.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            look.IsVisible = false;

        // A box nobody can see must not answer a click on the spot where it would be.
        if (checkbox != null)
            checkbox.CheckEvents = false;
    }

    protected override void OnEnable()
    {
        Uncheck();
        if (checkbox != null)
            checkbox.CheckboxChangeEvent += OnChange;
    }

    protected override void OnDisable()
    {
        if (checkbox.IsLive())
            checkbox!.CheckboxChangeEvent -= OnChange;
    }

    public void OnChange(GUI3DOnCheckboxChangeEvent e) => Publish(e.Checked);

    private void Uncheck()
    {
        checkbox ??= GetComponent<GUI3DCheckbox>();
        if (checkbox == null)
            return;
        checkbox.StartCheckStatus = false;
        checkbox.Checked = false;
    }
}
