/*
 * Finds the icon of a game item by type and then by sub-type, falling back to the type's default.
 */
using Game.Features.GameItems;

namespace Game.Features.Feedback.Configs;

public sealed class GameItemsFeedbackConfig : IValidatedConfig
{
    public required IReadOnlyList<GameItemSetting> GameItems { get; init; }

    public Sprite GetIconSprite(GameItemType gameItemType, int subType)
    {
        // A type without a setting throws ArgumentOutOfRangeException, while a type listed twice
        // makes SingleOrDefault itself throw.
        var setting = GameItems.SingleOrDefault(item => item.GameItemType == gameItemType)
            ?? throw new ArgumentOutOfRangeException(nameof(gameItemType), $"No GameItemSetting setup for {gameItemType}");
        // With entries for sub-types 1 and 2, sub-type 7 gets the default icon, as does any
        // sub-type when SubItems is null.
        return (setting.SubItems?.SingleOrDefault(item => item.SubType == subType) ?? setting.Default).IconSprite;
    }

    public IEnumerable<string> FindProblems() => ConfigRules.OneEntryEach(nameof(GameItems), GameItems.Select(item => item.GameItemType));
}

/// <param name="Default">Serves every sub-type that has no entry of its own.</param>
public sealed record GameItemSetting(GameItemType GameItemType, SubTypeItemSetting Default, IReadOnlyList<SubTypeItemSetting>? SubItems);

public sealed record SubTypeItemSetting(int SubType, Sprite IconSprite);
