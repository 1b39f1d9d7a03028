/*
 * Gives the listener signatures for choice controls; tabs, tab controls and sliders pass one
 * reused event object, so a listener must copy what it keeps.
 */
namespace Wembo.Game.Gui.Events;

public delegate void OnCheckboxChangeEvent(GUI3DOnCheckboxChangeEvent evt);

public delegate void OnOptionChangedEvent(GUI3DOnOptionChangedEvent evt);

public delegate void OnTabChangeEvent(GUI3DOnTabChangeEvent evt);

public delegate void OnTabControlChangeEvent(GUI3DOnTabControlChangeEvent evt);

public delegate void OnPageChange(GUI3DOnPageChange evt);

public delegate void OnSliderValueChangedEvent(GUI3DOnSliderValueChangedEvent evt);
