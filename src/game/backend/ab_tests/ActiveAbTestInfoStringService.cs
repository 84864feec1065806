using System.Security.Cryptography;

namespace Packages.Ostrane;

public interface IActiveAbTestInfoStringService
{
    string MapToInfo(IOptional<AbTestConfigurationDto> test);
}

/// <summary>Names a test and its group in a form that support can read and the player cannot.</summary>
public sealed class ActiveAbTestInfoStringService(ICipherService cipher, OstraneConfig config) : IActiveAbTestInfoStringService
{
    public string MapToInfo(IOptional<AbTestConfigurationDto> test) =>
        test.Match(active => cipher.Encrypt($"\"{active.Name}\" \"{active.Group}\"", config.InfoTextKey, 128, CipherMode.ECB), () => "");
}
