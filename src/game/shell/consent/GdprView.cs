/*
 * Gives the consent controller the labels it fills and the button it listens to, all assigned by
 * the template.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Gdpr;

public sealed class GdprView : Component
{
    public required Label TitleText { get; init; }

    /// <summary>The notice, with its links.</summary>
    public required Label UrlText { get; init; }

    public required Label ButtonText { get; init; }
    public required IButton Button { get; init; }
}
