/*
 * Adds a build entry as a delegate, so its text is made when it is asked for.
 */
using Game.DevTools;

namespace Services.ClientVersions;

public sealed class CustomSystemInformationService : SystemInformationService
{
    public CustomSystemInformationService(IClientVersionService client) =>
        Add("Build Info", "Version", () => $"{client.Version} ({client.Build})");
}
