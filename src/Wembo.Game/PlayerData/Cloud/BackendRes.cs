
namespace Wembo.Game.PlayerData;

/// <summary>The answer of a cloud or web operation: success, and the payload on success or the error text on
/// failure (either may be null).</summary>
public delegate void BackendRes(bool res, string? str);

/// <summary>The cloud back end holds newer data than we last read.</summary>
public delegate void OnNewDataArrivedFromBackend();
