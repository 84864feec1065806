/*
 * Builds the map button and connects it: the template creates the view around a button and a
 * label, and injection then hands the view to OpenMapPanelController, which subscribes to the
 * click.
 */
using Game.Art;
using Game.Features.Buttons;
using Packages.GUIFramework.Runtime;

namespace Game.Features.Map;

public sealed class OpenMapPanelView : SingleTextLocalizableButtonView, IInjectableView
{
    [Inject]
    private void Inject(OpenMapPanelController controller) => controller.SetView(this);
}

public static class OpenMapPanelTemplate
{
    /// <summary>
    /// Both refs must be taken before the last With, because the view is constructed from them.
    /// </summary>
    public static SceneObject Build() => Kit.Button(Theme.Slate, "", "icn_map")
        .Ref(out ReactiveButton button)
        .Ref(out Label text)
        .With(new OpenMapPanelView { Button = button, ButtonText = text });
}
