namespace Game.GameLoops.Core;

/// <summary>
/// Tells the shader which baked frames to loop. The shader plays the clip at (shader time x speed + offset), so wherever the
/// speed changes or the shader time wraps, the offset moves to keep the pose where it was: a paused crowd holds still, it does
/// not jump to other poses.
/// </summary>
public sealed class AnimatedMeshAnimator : Component
{
    private float _animationSpeed = 1;
    private float _playingSpeed;
    private float _offsetSeconds;
    private float _clipSeconds = 1;
    private long _laps;

    public required IReadOnlyList<AnimationFrameInfo> FrameInformations { get; set; }

    public required MaterialOverridesController OverridesController { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Scales the clip's own speed; 0 freezes it.</summary>
    public float AnimationSpeedMultiplier
    {
        get;
        set
        {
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

    public void Setup(IReadOnlyList<AnimationFrameInfo> frameInformations, MaterialOverridesController overridesController) =>
        (FrameInformations, OverridesController) = (frameInformations, overridesController);

    /// <exception cref="InvalidOperationException">No clip has that name.</exception>
    public void Play(string animationName, float offsetSeconds)
    {
        var clip = FindClip(animationName);
        _animationSpeed = clip.AnimationSpeed;
        _playingSpeed = _animationSpeed * AnimationSpeedMultiplier;
        _clipSeconds = (float)clip.FrameCount / BakedAnimation.FramesPerSecond;
        _laps = WorldDrawList.ShaderTimeLaps;
        SetFrames(clip.StartFrame, clip.EndFrame, clip.FrameCount);
        SetTiming(offsetSeconds);
        IsPlaying = true;
    }

    /// <summary>Call once a frame while shown: after the shader time wraps around, moves the offset by the time it lost.</summary>
    public void FollowShaderTime()
    {
        var laps = WorldDrawList.ShaderTimeLaps;
        if (laps != _laps && IsPlaying)
        {
            SetTiming((float)(_offsetSeconds + (laps - _laps) * WorldDrawList.ShaderTimePeriod * _playingSpeed));
        }

        _laps = laps;
    }

    public void Stop()
    {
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
        var speed = _animationSpeed * AnimationSpeedMultiplier;
        if (speed != _playingSpeed)
        {
            FollowShaderTime();
            var offset = _offsetSeconds + WorldDrawList.ShaderTimeNow * (_playingSpeed - speed);
            _playingSpeed = speed;
            SetTiming(offset);
        }
    }

    /// <param name="offsetSeconds">Kept within one clip, where a float is fine-grained.</param>
    private void SetTiming(float offsetSeconds)
    {
        _offsetSeconds = offsetSeconds - MathF.Floor(offsetSeconds / _clipSeconds) * _clipSeconds;
        OverridesController.SetFloat("_AnimationSpeedMultiplier", _playingSpeed);
        OverridesController.SetFloat("_OffsetSeconds", _offsetSeconds);
        OverridesController.Apply();
    }
}
