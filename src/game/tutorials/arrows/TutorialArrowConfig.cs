namespace Game.Features.Tutorial.Arrows;

public sealed class TutorialArrowConfig
{
    private Dictionary<ArrowSpace, ArrowSetting[]>? _arrowSettingCache;

    public required IReadOnlyList<ArrowSetting> ArrowSettings { get; init; }

    /// <summary>The seconds that each half of the arrow's swing takes.</summary>
    public required float MoveSlowDuration { get; init; }

    /// <summary>The seconds in which the click effect appears.</summary>
    public required float MoveFastDuration { get; init; }

    public required Ease Ease { get; init; }
    public required float AnimationClickStopTime { get; init; }
    public required float AnimationFirstClickSize { get; init; }
    public required float AnimationFadeOffClickSize { get; init; }

    /// <summary>The swing, in degrees.</summary>
    public required float SpriteAnimationEndOffsetZ { get; init; }

    /// <inheritdoc cref="SpriteAnimationEndOffsetZ"/>
    public required float CanvasAnimationEndOffsetZ { get; init; }

    public Vector2 GetSize(ArrowSpace space, ArrowSize size) => Find(space, size).Size;

    public Vector2 GetPointSize(ArrowSpace space, ArrowSize size) => Find(space, size).PointSize;

    public Vector2 GetMaskSize(ArrowSpace space, ArrowSize size) => Find(space, size).MaskSize;

    public Vector3 GetScale(ArrowSpace space, ArrowSize size) => space switch
    {
        ArrowSpace.Sprite => new Vector3(GetSize(space, size), 0),
        ArrowSpace.Canvas => Vector3.One,
        _ => throw new ArgumentOutOfRangeException(nameof(space), space, null),
    };

    public IReadOnlyDictionary<ArrowSpace, ArrowSetting[]> GetArrowSettingCache() =>
        _arrowSettingCache ??= ArrowSettings.GroupBy(setting => setting.Space).ToDictionary(group => group.Key, group => group.ToArray());

    private ArrowSetting Find(ArrowSpace space, ArrowSize size) =>
        GetArrowSettingCache()[space].First(setting => setting.ArrowSize == size);

    /// <param name="Size">The arrow's size on a canvas, or its scale in the world.</param>
    /// <param name="PointSize">The scale of the dot on the target.</param>
    /// <param name="MaskSize">The opening that lets taps through, in canvas or world units.</param>
    public sealed record ArrowSetting(ArrowSpace Space, ArrowSize ArrowSize, Vector2 Size, Vector2 PointSize, Vector2 MaskSize);
}
