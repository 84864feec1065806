namespace Duskwall.LocalServices.Device;

/// <summary>Keeps secrets in a file that only its owner may read.</summary>
public sealed class FileCredentialStore(string directory) : ICredentialStore
{
    private readonly StateFile<Dictionary<string, string>> secrets = new(Path.Combine(directory, "credentials.json"));

    public string? Get(string key) => secrets.Value.GetValueOrDefault(key);

    public void Set(string key, string secret)
    {
        secrets.Value[key] = secret;
        secrets.Save();
    }
}
