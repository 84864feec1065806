namespace Game.Features.Cameras;

/// <summary>Four axis-aligned boxes that fence the play area.</summary>
public readonly record struct GameCameraBoundariesColliderData(
    (Vector3 Center, Vector3 Size) Left,
    (Vector3 Center, Vector3 Size) Top,
    (Vector3 Center, Vector3 Size) Right,
    (Vector3 Center, Vector3 Size) Bottom);
