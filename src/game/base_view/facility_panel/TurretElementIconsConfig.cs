/*
 * Looks up the turret icon and the element icon for a colour in two separate lists. FindProblems
 * checks that both lists cover every ColorType, on which the lookups rely.
 */
using Game.GameLoops.Core;

namespace Game.Features.FacilityPanel;

public interface ITurretElementIconsConfig
{
    Sprite GetElementIcon(ColorType elementType);
    Sprite GetTurretIcon(ColorType elementType);
}

public sealed record TurretElementIconsConfig(
    IReadOnlyList<TurretElementIconsConfig.IconSettings> TurretIconSettings,
    IReadOnlyList<TurretElementIconsConfig.IconSettings> ElementIconSettings) : ITurretElementIconsConfig, IValidatedConfig
{
    /// <summary>
    /// Throws if the colour has no entry; of several entries, the first is used.
    /// </summary>
    public Sprite GetElementIcon(ColorType elementType) => ElementIconSettings.First(entry => entry.ElementType == elementType).Icon;

    public Sprite GetTurretIcon(ColorType elementType) => TurretIconSettings.First(entry => entry.ElementType == elementType).Icon;

    /// <summary>
    /// Checks both lists in one go, so that all gaps are reported together.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        FindMissing(TurretIconSettings, nameof(TurretIconSettings)).Concat(FindMissing(ElementIconSettings, nameof(ElementIconSettings)));

    /// <summary>
    /// Reports gaps only: a colour listed twice gives no message.
    /// </summary>
    private static IEnumerable<string> FindMissing(IEnumerable<IconSettings> icons, string name) =>
        Enum.GetValues<ColorType>()
            .Except(icons.Select(entry => entry.ElementType))
            .Select(color => $"{name} must have an icon for {color}.");

    public sealed record IconSettings(ColorType ElementType, Sprite Icon);
}
