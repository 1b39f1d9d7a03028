
namespace Wembo.Game.PlayerData;

/// <summary>Text scrambling and a digest, behind one interface.</summary>
public interface IEncryption
{
    string GetMD5(string str, string variableValue);

    string? EncryptData(string? Message, string key);

    string? DecryptData(string? Message, string key);
}
