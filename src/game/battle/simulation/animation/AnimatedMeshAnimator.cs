/*
 * Plays baked clips by writing a frame range, a speed and a time offset as material overrides,
 * which the shader then uses. Play looks up the clip and sends all of these, while the speed, tint
 * and texture setters each send just their own value. Every such change must end in Apply on the
 * overrides controller, which SetFrames leaves to its caller.
 */
namespace Game.GameLoops.Core;

/// <summary>Tells the shader which baked frames to loop. It does no work per frame.</summary>
public sealed class AnimatedMeshAnimator : Component
{
    /// <summary>
    /// The current clip's own speed, kept so that the multiplier can change without another search.
    /// A clip speed of 1.5 with a multiplier of 2 sends 3.
    /// </summary>
    private float _animationSpeed = 1;

    public required IReadOnlyList<AnimationFrameInfo> FrameInformations { get; set; }

    public required MaterialOverridesController OverridesController { get; set; }

    /// <summary>
    /// Stays true while a multiplier of 0 freezes the clip; only Stop clears it.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Scales the clip's own speed; 0 freezes it.</summary>
    public float AnimationSpeedMultiplier
    {
        get;
        set
        {
            // The initial 1 goes straight into the backing field and skips this setter, so
            // construction does not touch the controller.
            field = value;
            ApplySpeed();
        }
    } = 1;

    /// <summary>Multiplies the skin's colours.</summary>
    public Color Tint
    {
        set
        {
            OverridesController.SetColor(MaterialProperties.MainColor, value);
            OverridesController.Apply();
        }
    }

    public Texture Texture
    {
        set
        {
            OverridesController.SetTexture(MaterialProperties.MainTexture, value);
            OverridesController.Apply();
        }
    }

    /// <summary>
    /// Sends nothing to the new controller; call Play afterwards to fill in its frames and speed.
    /// </summary>
    public void Setup(IReadOnlyList<AnimationFrameInfo> frameInformations, MaterialOverridesController overridesController) =>
        (FrameInformations, OverridesController) = (frameInformations, overridesController);

    /// <exception cref="InvalidOperationException">No clip has that name.</exception>
    public void Play(string animationName, float offsetSeconds)
    {
        // Searching first means an unknown name throws before any override is changed, leaving the
        // former clip running.
        var clip = FindClip(animationName);
        _animationSpeed = clip.AnimationSpeed;
        OverridesController.SetFloat("_OffsetSeconds", offsetSeconds);
        SetFrames(clip.StartFrame, clip.EndFrame, clip.FrameCount);
        // Its Apply also sends the offset and frames set just above, so it has to come last.
        ApplySpeed();
        IsPlaying = true;
    }

    public void Stop()
    {
        // A range of one frame leaves the loop nothing to advance to, so the mesh holds frame 0.
        SetFrames(start: 0, end: 0, count: 1);
        OverridesController.Apply();
        IsPlaying = false;
    }

    // Clips change all the time in a crowd, so the search must not allocate.
    private AnimationFrameInfo FindClip(string name)
    {
        for (var i = 0; i < FrameInformations.Count; i++)
        {
            if (FrameInformations[i].Name == name)
            {
                return FrameInformations[i];
            }
        }

        throw new InvalidOperationException($"Clip {name} not found in {SceneObject}");
    }

    private void SetFrames(int start, int end, int count)
    {
        OverridesController.SetFloat("_StartFrame", start);
        OverridesController.SetFloat("_EndFrame", end);
        OverridesController.SetFloat("_FrameCount", count);
    }

    private void ApplySpeed()
    {
        OverridesController.SetFloat("_AnimationSpeedMultiplier", _animationSpeed * AnimationSpeedMultiplier);
        OverridesController.Apply();
    }
}
