/*
 * Shows the version on a one-line label. Injection hands the view to its controller, so the label
 * must be set before that, as the template does.
 */
using Game.Art;

namespace Services.ClientVersions;

public sealed class VersionView : Component, IInjectableView
{
    public required Label VersionText { get; init; }

    [Inject]
    private void Inject(VersionController controller) => controller.SetView(this);
}

public static class VersionTemplate
{
    public static SceneObject Build() => Kit.Note().OneLine().Ref(out Label text).With(new VersionView { VersionText = text });
}
