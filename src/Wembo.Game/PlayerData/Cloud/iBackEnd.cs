
namespace Wembo.Game.PlayerData;

/// <summary>
/// A place in the cloud that keeps one text for the player. Every operation answers its callback exactly once,
/// in a later tick, also when it fails or when another operation is already running.
/// </summary>
public interface iBackEnd
{
    void OnEnable();

    void OnDisable();

    /// <summary>Called every frame; requests advance here.</summary>
    void Update();

    void ReadData(BackendRes? ber);

    void WriteData(string data, BackendRes? ber);

    void RemoveData(BackendRes? ber);

    bool IsAvailable();

    bool IsUserAuthenticated();

    void SetTestUserName(string un);
}
