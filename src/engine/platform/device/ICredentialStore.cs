namespace Duskwall.Engine.Platform;

/// <summary>Keeps secrets apart from the preferences, where only this user can read them.</summary>
public interface ICredentialStore
{
    string? Get(string key);

    void Set(string key, string secret);
}
