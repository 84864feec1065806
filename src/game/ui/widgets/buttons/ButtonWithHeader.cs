/*
 * Keeps a button and its two labels together, without behaviour of its own.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.Buttons;

public sealed class ButtonWithHeader : Component
{
    public required ReactiveButton Button { get; set; }

    public required Label ButtonText { get; init; }

    public required Label HeaderText { get; init; }
}
