namespace SavegameFramework;

/// <summary>A savegame text on its way along the load chain.</summary>
public sealed record SavegameJsonObject(int Version, string JsonString);
