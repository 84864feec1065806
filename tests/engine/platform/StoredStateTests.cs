namespace Duskwall.Tests.Platform;

public sealed class StoredStateTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Fact]
    public void Preferences_keep_their_kind_across_a_restart()
    {
        using (new HeadlessHost(directory))
        {
            Preferences.SetInt("int", 5);
            Preferences.SetFloat("float", 5);
            Preferences.SetString("text", "2030-01-01T00:00:00Z");
        }

        using var host = new HeadlessHost(directory);
        Assert.Equal(
            (5, 5f, "2030-01-01T00:00:00Z"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        Assert.Equal(
            (-1, -1f, "none"), (Preferences.GetInt("float", -1), Preferences.GetFloat("int", -1), Preferences.GetString("int", "none")));
    }

    [Theory]
    [InlineData("{\"int\": 5")]
    [InlineData("[]")]
    [InlineData("")]
    public void Damaged_preferences_are_kept_aside_and_read_as_defaults(string damaged)
    {
        File.WriteAllText(Path.Combine(directory, "preferences.json"), damaged);
        using var host = new HeadlessHost(directory);

        Assert.Equal(0, Preferences.GetInt("int"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(directory, "preferences.damaged.json")));
    }

    [Fact]
    public void Preferences_too_large_for_play_to_make_are_kept_aside_unread_and_named_in_one_warning()
    {
        var path = Path.Combine(directory, "preferences.json");
        var tooLarge = $"{{\"int\": 5, \"padding\": \"{new string('x', (int)Preferences.MaxFileBytes)}\"}}";
        File.WriteAllText(path, tooLarge);

        using var host = new HeadlessHost(directory);

        Assert.Equal(0, Preferences.GetInt("int"));
        Assert.Equal(tooLarge.Length, new FileInfo(Path.Combine(directory, "preferences.damaged.json")).Length);
        var warning = Assert.Single(host.Log, entry => entry.Type == LogType.Warning).Message;
        Assert.Contains(FormattableString.Invariant($"preferences.json holds {tooLarge.Length:N0} bytes, more than the 8,388,608"), warning);
    }

    [Fact]
    public void Failed_write_leaves_the_old_file_and_nothing_else()
    {
        var path = Path.Combine(directory, "state");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.WriteByte(1);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(directory))));
    }
}
