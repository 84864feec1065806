using System.Security.Cryptography;
using System.Text;

namespace Duskwall.LocalServices.Accounts;

public static class PlayerIds
{
    /// <summary>Matches the ids that are issued here, and nothing that could leave a folder when used as a file name.</summary>
    public const string Pattern = "[0-9a-f]{32}";

    /// <summary>A device gets the same id every time it registers, with no list to keep.</summary>
    public static string OfDevice(string deviceId) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)), 0, 16);
}
