namespace Game.Features.UnlockableFeature;

/// <summary>The game features that start locked; the game has none. Stored as its number.</summary>
public enum FeatureId;
