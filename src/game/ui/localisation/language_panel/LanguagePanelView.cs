using Packages.GUIFramework.Runtime;

namespace Game.Features.Languages;

public sealed class LanguagePanelView : PanelView
{
    public required Label TitleText { get; init; }

    public required SceneObject ItemParent { get; init; }
}
