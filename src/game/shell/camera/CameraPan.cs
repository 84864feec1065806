namespace Game.Features.Cameras;

/// <summary>Turns the pointer's drag, and the swing that it leaves, into movement along z: the length of the battlefield.</summary>
internal sealed class CameraPan(Camera camera, IGameCameraConfig config)
{
    private const float VelocityTolerance = 0.01f;

    private (Vector2 Pointer, float Z)? dragStart;
    private float? triggerOffset;
    private float inertia;
    private float velocity;

    /// <summary>Where the camera's target, now at <paramref name="z"/>, should be after this frame.</summary>
    public float Advance(float z)
    {
        // Several fingers hold the view still; the one that stays down drags on from where it is then.
        if (Input.PointerPressed || Input.TouchCount > 1)
        {
            Interrupt();
            dragStart = IsOnDebugConsole(Input.PointerPosition) ? null : (Input.PointerPosition, z);
            velocity = 0;
        }
        else if (Input.PointerReleased)
        {
            velocity = inertia;
            Interrupt();
        }

        return Input.PointerHeld ? Drag(z) : Coast(z);
    }

    /// <summary>Forgets the drag under way. The coasting is only suspended.</summary>
    public void Interrupt() => (dragStart, triggerOffset, inertia) = (null, null, 0);

    public void StopCoasting() => velocity = 0;

    private float Drag(float z)
    {
        // Tested on every frame, not only until the drag begins: a finger back where it began holds the view.
        if (dragStart is not var (pointer, startZ) || Time.UnscaledDeltaTime <= 0
            || Vector2.Distance(pointer, Input.PointerPosition) < PointerEvents.DragThreshold)
        {
            return z;
        }

        var delta = (GroundUnder(pointer) - GroundUnder(Input.PointerPosition))?.Z ?? 0;

        // The way up to the threshold does not count, so that the view does not jump when the drag begins.
        triggerOffset ??= delta;
        var move = startZ + delta - triggerOffset.Value - z;
        var blend = Maths.Clamp01(Time.UnscaledDeltaTime * 1000);
        inertia = Limit(Maths.Lerp(inertia, move / Time.UnscaledDeltaTime, blend), config.MaxSpeed);
        return z + Limit(move, config.MaxSpeed * Time.DeltaTime);
    }

    private float Coast(float z)
    {
        velocity *= MathF.Pow(config.DecelerationFactor, Time.UnscaledDeltaTime);
        if (MathF.Abs(velocity) < VelocityTolerance)
        {
            velocity = 0;
        }

        return z + velocity * Time.UnscaledDeltaTime;
    }

    private Vector3? GroundUnder(Vector2 screenPoint) => Ground.HitBy(camera.ScreenPointToRay(screenPoint));

    // The console is no panel, so the camera stays free while it is open.
    private static bool IsOnDebugConsole(Vector2 screenPoint) =>
        PointerEvents.FindUiAt(screenPoint)?.FindInParents<Canvas>() is { SortingLayer: SortingLayer.Debug };

    private static float Limit(float value, float magnitude) => Math.Clamp(value, -magnitude, magnitude);
}
