namespace Game.Features.WhatsNew;

public sealed class WhatsNewUpdateMessageView : Component
{
    public required Label Header { get; init; }
    public required Label Version { get; init; }
    public required Label Lines { get; init; }

    public void DisplayUpdateMessage(WhatsNewUpdateVTO update)
    {
        Version.Text = update.Version;
        Header.Text = update.Header;
        Lines.Text = update.Lines.Replace("{0}", "-".Colorize(GameColors.DarkOrange));
    }
}
