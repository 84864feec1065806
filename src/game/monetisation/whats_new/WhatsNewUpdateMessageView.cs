using System.Globalization;

namespace Game.Features.WhatsNew;

public sealed class WhatsNewUpdateMessageView : Component
{
    private static readonly string Bullet = "-".Colorize(GameColors.DarkOrange);

    public required Label Header { get; init; }
    public required Label Version { get; init; }
    public required Label Lines { get; init; }

    /// <summary>Told when the message's lines are set, as they change its height.</summary>
    public Action? Resized { get; set; }

    /// <summary>Each "{0}" of the update's lines becomes an orange bullet.</summary>
    public void DisplayUpdateMessage(WhatsNewUpdateVTO update)
    {
        Version.Text = update.Version;
        Header.Text = update.Header;
        Lines.Text = string.Format(CultureInfo.InvariantCulture, update.Lines, Bullet);
        Resized?.Invoke();
    }
}
