namespace Game.Features.UnlockableFeature;

/// <summary>The game features that start locked; there are none so far. Stored as its number.</summary>
public enum FeatureId;
