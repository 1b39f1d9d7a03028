using Wembo.Game.Gui.Controls;

namespace Wembo.Game.Gui.Events;

/// <summary>A checkbox's state was set; raised on every set, also to the same value.</summary>
public sealed class GUI3DOnCheckboxChangeEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnCheckboxChangeEvent";

    /// <summary>The new state.</summary>
    public bool Checked;

    public GUI3DOnCheckboxChangeEvent() : base(null, EventName)
    {
    }

    public GUI3DOnCheckboxChangeEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A member of an option group changed: raised for the newly chosen box and again for the box let go.</summary>
public sealed class GUI3DOnOptionChangedEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnOptionChanged";

    /// <summary>The member whose state is reported.</summary>
    public GUI3DCheckbox? ActiveCheckbox;

    public GUI3DOnOptionChangedEvent() : base(null, EventName)
    {
    }

    public GUI3DOnOptionChangedEvent(Component? target, GUI3DCheckbox? activeCheckbox) : base(target, EventName) =>
        ActiveCheckbox = activeCheckbox;
}

/// <summary>A tab's state was set.</summary>
public sealed class GUI3DOnTabChangeEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnTabChangeEvent";

    /// <summary>The tab's new state.</summary>
    public bool Active;

    public GUI3DOnTabChangeEvent() : base(null, EventName)
    {
    }

    public GUI3DOnTabChangeEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A tab of a tab control was set, on or off; listeners read <see cref="GUI3DTab.TabActive"/>.</summary>
public sealed class GUI3DOnTabControlChangeEvent : GUI3DEvent
{
    public const string EventName = "GUI3DOnTabControlChangeEvent";

    public GUI3DTab? ActiveTab;

    public GUI3DOnTabControlChangeEvent() : base(null, EventName)
    {
    }

    public GUI3DOnTabControlChangeEvent(Component? target) : base(target, EventName)
    {
    }
}

/// <summary>A page slider turned to another page.</summary>
public sealed class GUI3DOnPageChange : GUI3DEvent
{
    public const string EventName = "GUI3DOnPageChange";

    /// <summary>Index of the new page.</summary>
    public int PageNum;

    public GUI3DPage? Page;

    public GUI3DOnPageChange() : base(null, EventName)
    {
    }

    public GUI3DOnPageChange(Component? target) : base(target, EventName)
    {
    }
}
