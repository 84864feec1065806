/*
 * Holds the elements of the language panel; the rows are added under ItemParent at run time.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Languages;

public sealed class LanguagePanelView : PanelView
{
    public required Label TitleText { get; init; }

    public required SceneObject ItemParent { get; init; }

    /// <summary>The list that scrolls the items.</summary>
    public required ScrollView List { get; init; }
}
