using System.Security.Cryptography;
using System.Text;

namespace Duskwall.LocalServices.Accounts;

public static class PlayerIds
{
    /// <summary>Matches nothing that could leave a folder when used as a file name.</summary>
    public const string Pattern = "[0-9A-Za-z_-]{1,64}";

    /// <summary>A device gets the same id every time it registers, with no list to keep.</summary>
    public static string OfDevice(string deviceId) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)), 0, 16);
}
