using Game.GameLoops.Core;

namespace Game.Features.SpeechBubbles;

/// <summary>Scales a world object with its distance from the camera, so that it keeps its size on screen as the camera zooms.</summary>
public sealed class ConstantScreenSize(float unscaledDistance) : Component
{
    public static void Apply(Transform target, Transform camera, float unscaledDistance) =>
        target.LocalScale = new Vector3(Vector3.Distance(target.Position.ZeroY(), camera.Position) / unscaledDistance);

    protected override void LateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Apply(Transform, camera.Transform, unscaledDistance);
        }
    }
}
