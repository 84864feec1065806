/*
 * View of the news panel: it places messages in the scrolling row and keeps the window's size in
 * step with them.
 */
using Packages.GUIFramework.Runtime;

namespace Game.Features.WhatsNew;

public sealed class WhatsNewPanelView : PanelView
{
    public required Transform UpdatesScrollContent { get; init; }
    public required SceneObject ScrollLeftButton { get; init; }
    public required SceneObject ScrollRightButton { get; init; }

    public bool ScrollButtonsActive
    {
        set
        {
            ScrollLeftButton.SetActive(value);
            ScrollRightButton.SetActive(value);
        }
    }

    public required FitsScrolledContent Pages { get; init; }

    public void AddChild(WhatsNewUpdateMessageView message)
    {
        message.Transform.SetParent(UpdatesScrollContent);
        // A later text change can alter the message's height, so it reports back here; the direct
        // call below covers its arrival.
        message.Resized = Pages.Refit;
        Pages.Refit();
    }
}
