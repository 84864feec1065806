namespace Game.Features.WhatsNew;

public sealed class WhatsNewUpdateMessageView : Component
{
    private const string BulletMark = "{0}";

    public required Label Header { get; init; }
    public required Label Version { get; init; }

    /// <summary>Holds one bullet line for each line of the update's text.</summary>
    public required Transform Lines { get; init; }

    public required Func<string, SceneObject> BulletLine { get; init; }

    /// <summary>Told when the message's lines are set, as they change its height.</summary>
    public Action? Resized { get; set; }

    public void DisplayUpdateMessage(WhatsNewUpdateVTO update)
    {
        Version.Text = update.Version;
        Header.Text = update.Header;
        Lines.SceneObject.DestroyChildren();
        foreach (var line in update.Lines.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var text = line.StartsWith(BulletMark, StringComparison.Ordinal) ? line[BulletMark.Length..].TrimStart() : line;
            BulletLine(text).Transform.SetParent(Lines);
        }

        Resized?.Invoke();
    }

}
