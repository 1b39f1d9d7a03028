namespace Wembo.Game.Gui.Events;

public delegate void OnClickEvent(GUI3DOnClickEvent evt);

public delegate void OnPressEvent(GUI3DOnPressEvent evt);

public delegate void OnReleaseEvent(GUI3DOnReleaseEvent evt);

public delegate void OnRollOverEvent(GUI3DOnRollOverEvent evt);

public delegate void OnRollOutEvent(GUI3DOnRollOutEvent evt);

/// <summary>Listens to both the drag and the cancelled drag of a control.</summary>
public delegate void OnDragEvent(GUI3DOnDragEvent evt);

public delegate void OnSelectedEvent(GUI3DOnSelectedEvent evt);

public delegate void OnUnselectedEvent(GUI3DOnUnselectedEvent evt);

/// <summary>Listens to a screen's events by name.</summary>
public delegate void OnEvent(GUI3DEvent evt);
