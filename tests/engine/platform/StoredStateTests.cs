/*
 * Checks that preferences and state files survive restarts, damage and failed writes, and that
 * they stay open to their owner alone. Each test works in its own temporary directory. A
 * HeadlessHost opened on it makes Preferences use the preferences.json there, and a second host
 * opened after the first is disposed stands for a restart. Content that cannot be used ends up
 * under a .damaged name, and the tests read the host's log to see what was reported. AtomicFile
 * and OwnerOnly are tested directly, without a host.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Duskwall.Tests.Platform;

public sealed class StoredStateTests : IDisposable
{
    // A kept copy may hold a login token that an older version stored among the preferences.
    private const UnixFileMode OwnerRights = OwnerOnly.FileRights;

    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    /// <summary>
    /// Sets or clears the flag that stops entries from being added to the directory or removed from
    /// it. Gives false where chattr cannot be started, which surfaces as a Win32Exception, or where
    /// it exits with an error, such as for want of rights.
    /// </summary>
    private bool SetImmutable(bool on)
    {
        try
        {
            using var change = System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo("chattr", [on ? "+i" : "-i", directory]) { RedirectStandardError = true })!;
            change.WaitForExit();
            return change.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Windows has no Unix mode, so the expected rights are returned there and the comparison
    /// passes.
    /// </summary>
    private static UnixFileMode ModeOf(string path) => OperatingSystem.IsWindows() ? OwnerRights : File.GetUnixFileMode(path);

    [Fact]
    public void Preferences_keep_their_kind_across_a_restart()
    {
        using (new HeadlessHost(directory))
        {
            Preferences.SetInt("int", 5);
            Preferences.SetFloat("float", 5);
            // Json.NET turns text of this shape into a date by default, so this shows that the
            // string comes back letter for letter.
            Preferences.SetString("text", "2030-01-01T00:00:00Z");
        }

        using var host = new HeadlessHost(directory);
        Assert.Equal(
            (5, 5f, "2030-01-01T00:00:00Z"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // Kinds do not convert into each other: the float 5 is no int, though the number is whole,
        // and each mismatch gives the caller's default.
        Assert.Equal(
            (-1, -1f, "none"), (Preferences.GetInt("float", -1), Preferences.GetFloat("int", -1), Preferences.GetString("int", "none")));
    }

    /// <summary>
    /// Cut off in the middle, sound JSON that is no object, and empty: here the whole file is set
    /// aside, not a single key.
    /// </summary>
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
        Assert.Equal(OwnerRights, ModeOf(Path.Combine(directory, "preferences.damaged.json")));
    }

    /// <summary>
    /// Each value is sound JSON of the wrong kind for its getter. A whole number is refused as a
    /// float and 7.0 as an int. 4294967296 is 2 to the power of 32, too large for an int, and
    /// cutting it to 32 bits would give 0.
    /// </summary>
    [Theory]
    [InlineData("\"seven\"", "int")]
    [InlineData("7.0", "int")]
    [InlineData("true", "int")]
    [InlineData("null", "int")]
    [InlineData("[7]", "int")]
    [InlineData("4294967296", "int")]
    [InlineData("7", "float")]
    [InlineData("\"7.5\"", "float")]
    [InlineData("7", "text")]
    [InlineData("{\"seven\": 7}", "text")]
    public void A_value_of_the_wrong_kind_is_reported_once_and_kept_aside_while_the_other_keys_stay(string value, string kind)
    {
        var path = Path.Combine(directory, "preferences.json");
        // With two dollar signs, single braces are plain JSON and doubled ones take the value.
        // Beside the key under test, flag is a second misfit, since it is read as an int.
        var original = $$"""{"count": 21, "key": {{value}}, "flag": "yes", "name": "Ada"}""";
        File.WriteAllText(path, original);
        using (var host = new HeadlessHost(directory))
        {
            // Three frames of reads must still give one warning for each bad key, in the order in
            // which they were first read.
            for (var frame = 0; frame < 3; frame++)
            {
                Assert.Equal("default", Read(kind, "key"));
                Assert.Equal(0, Preferences.GetInt("flag"));
                host.Frames();
            }

            Assert.Equal((21, "Ada"), (Preferences.GetInt("count"), Preferences.GetString("name")));
            var warnings = host.Log.Where(entry => entry.Type == LogType.Warning).Select(entry => entry.Message).ToList();
            Assert.Equal(2, warnings.Count);
            Assert.Contains("\"key\"", warnings[0]);
            Assert.Contains("\"flag\"", warnings[1]);
            // Both bad keys share one copy, which holds the file as it was before either was
            // dropped.
            var copy = Assert.Single(Directory.GetFiles(directory, "preferences.damaged*"));
            Assert.Equal((original, OwnerRights), (File.ReadAllText(copy), ModeOf(copy)));
        }

        // The bad keys have left the file by the time the host is closed, so the next start finds
        // nothing to report.
        Assert.Equal("""{"count":21,"name":"Ada"}""", JObject.Parse(File.ReadAllText(path)).ToString(Formatting.None));
        using (var host = new HeadlessHost(directory))
        {
            Assert.Equal(("default", 21), (Read(kind, "key"), Preferences.GetInt("count")));
            Assert.DoesNotContain(host.Log, entry => entry.Type == LogType.Warning);
        }
    }

    [Fact]
    public void A_value_of_the_wrong_kind_keeps_an_earlier_copy_and_is_listed_without_a_report()
    {
        var path = Path.Combine(directory, "preferences.json");
        File.WriteAllText(path, """{"key": "seven"}""");
        File.WriteAllText(Path.Combine(directory, "preferences.damaged.json"), "earlier");
        using var host = new HeadlessHost(directory);

        // Peek shows the stored text without judging its kind. The typed getter further down is
        // what finds the mismatch and makes the copy.
        Assert.Equal("seven", Preferences.Peek("key"));
        Assert.DoesNotContain(host.Log, entry => entry.Type == LogType.Warning);
        Assert.Equal(-1, Preferences.GetInt("key", -1));

        Assert.Equal("earlier", File.ReadAllText(Path.Combine(directory, "preferences.damaged.json")));
        Assert.Equal("""{"key": "seven"}""", File.ReadAllText(Path.Combine(directory, "preferences.damaged-2.json")));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_that_could_not_be_copied_aside_is_reported_again_before_a_setter_writes_over_it()
    {
        var original = """{"key": "seven", "other": 1}""";
        File.WriteAllText(Path.Combine(directory, "preferences.json"), original);
        using var host = new HeadlessHost(directory);
        Assert.Equal(1, Preferences.GetInt("other"));

        // A folder in which nothing new can be made, even by the administrator; a machine that gives no right to the flag
        // cannot show the fault.
        if (!SetImmutable(true))
        {
            return;
        }

        try
        {
            Assert.Equal(-1, Preferences.GetInt("key", -1));
            Assert.Contains("could not be copied", Assert.Single(host.Log, entry => entry.Type == LogType.Warning).Message);
        }
        finally
        {
            // The flag must come off even when an assertion fails, or Dispose could not delete the
            // directory.
            Assert.True(SetImmutable(false));
        }

        // The setter tries the copy again before the old value is replaced. The folder is writable
        // now, so the original text is kept, and the second attempt brings a second warning.
        Preferences.SetFloat("key", 7.5f);
        Assert.Equal(2, host.Log.Count(entry => entry.Type == LogType.Warning));
        Assert.Equal(original, File.ReadAllText(Path.Combine(directory, "preferences.damaged.json")));
        Assert.Equal(7.5f, Preferences.GetFloat("key"));
    }

    [Fact]
    public void A_damaged_file_keeps_the_copy_of_an_earlier_start()
    {
        File.WriteAllText(Path.Combine(directory, "preferences.json"), "{\"int\": 5");
        File.WriteAllText(Path.Combine(directory, "preferences.damaged.json"), "earlier");
        using var host = new HeadlessHost(directory);

        Assert.Equal(0, Preferences.GetInt("int"));
        Assert.Equal("earlier", File.ReadAllText(Path.Combine(directory, "preferences.damaged.json")));
        Assert.Equal("{\"int\": 5", File.ReadAllText(Path.Combine(directory, "preferences.damaged-2.json")));
    }

    [Fact]
    public void A_damaged_file_is_kept_past_a_folder_that_bears_the_name_of_its_copy_and_the_warning_says_where()
    {
        // A folder counts as a taken name too. Copies of preferences go from no number to 2 and
        // those of other state from 1 to 2, so both end in -2 here.
        Directory.CreateDirectory(Path.Combine(directory, "preferences.damaged.json"));
        Directory.CreateDirectory(Path.Combine(directory, "state.damaged-1.json"));
        File.WriteAllText(Path.Combine(directory, "preferences.json"), "{\"int\": 5");
        File.WriteAllText(Path.Combine(directory, "state.json"), "{");
        using var host = new HeadlessHost(directory);

        Assert.Equal(0, Preferences.GetInt("int"));
        DamagedFile.SetAside(Path.Combine(directory, "state.json"), "could not be read");

        Assert.Equal("{\"int\": 5", File.ReadAllText(Path.Combine(directory, "preferences.damaged-2.json")));
        Assert.Equal("{", File.ReadAllText(Path.Combine(directory, "state.damaged-2.json")));
        Assert.Equal(2, host.Log.Count(entry => entry.Type == LogType.Warning && entry.Message.Contains("-2.json")));
    }

    /// <summary>
    /// Reduces the getters to one word that tells whether the default came back. A stored -1, or
    /// the text "default", would look the same, so the test rows avoid them.
    /// </summary>
    private static string Read(string kind, string key) => kind switch
    {
        "int" => Preferences.GetInt(key, -1) == -1 ? "default" : "read",
        "float" => Preferences.GetFloat(key, -1) == -1 ? "default" : "read",
        _ => Preferences.GetString(key, "default") == "default" ? "default" : "read",
    };

    [Fact]
    public void Preferences_too_large_for_play_to_make_are_kept_aside_unread_and_named_in_one_warning()
    {
        var path = Path.Combine(directory, "preferences.json");
        // This is sound JSON, so the 0 read below shows that its content was not used. The 25
        // characters around the padding take it past the limit, and as they are all ASCII, the
        // string's length is also its size in bytes.
        var tooLarge = $"{{\"int\": 5, \"padding\": \"{new string('x', (int)Preferences.MaxFileBytes)}\"}}";
        File.WriteAllText(path, tooLarge);

        using var host = new HeadlessHost(directory);

        Assert.Equal(0, Preferences.GetInt("int"));
        Assert.Equal(tooLarge.Length, new FileInfo(Path.Combine(directory, "preferences.damaged.json")).Length);
        var warning = Assert.Single(host.Log, entry => entry.Type == LogType.Warning).Message;
        Assert.Contains(FormattableString.Invariant($"preferences.json holds {tooLarge.Length:N0} bytes, more than the 8,388,608"), warning);
    }

    /// <summary>
    /// The modes are octal text: 644 lets others read, 666 lets them write too. A row with a
    /// leftover needs an old file as well, because writing that file is what creates the state
    /// folder.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("600", null)]
    [InlineData("644", null)]
    [InlineData("666", "644")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_file_written_again_is_its_owners_alone_whatever_it_or_a_temporary_left_by_a_crash_allowed_before(string? was, string? leftover)
    {
        var path = Path.Combine(directory, "state", "file.json");
        if (was is not null)
        {
            AtomicFile.WriteAllText(path, "old");
            File.SetUnixFileMode(path, (UnixFileMode)Convert.ToInt32(was, 8));
        }

        if (leftover is not null)
        {
            File.WriteAllText(path + ".tmp", "torn");
            File.SetUnixFileMode(path + ".tmp", (UnixFileMode)Convert.ToInt32(leftover, 8));
        }

        AtomicFile.WriteAllText(path, "new");
        AtomicFile.WriteAllText(path, "newer");

        Assert.Equal(("newer", OwnerRights), (File.ReadAllText(path), File.GetUnixFileMode(path)));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
        Assert.Equal(OwnerOnly.FolderRights, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Narrowing_makes_a_file_its_owners_alone_and_leaves_a_link_and_what_it_points_to_as_they_are()
    {
        var (file, target, link) = (Path.Combine(directory, "file"), Path.Combine(directory, "target"), Path.Combine(directory, "link"));
        var wide = (UnixFileMode)0b110_100_100;
        foreach (var path in new[] { file, target })
        {
            File.WriteAllText(path, "");
            File.SetUnixFileMode(path, wide);
        }

        File.CreateSymbolicLink(link, target);

        // Tuple items are evaluated from left to right, so the mode is read after the narrowing.
        Assert.Equal((true, OwnerRights), (OwnerOnly.Narrow(file), File.GetUnixFileMode(file)));
        Assert.Equal((false, wide), (OwnerOnly.Narrow(link), File.GetUnixFileMode(target)));
        Assert.False(OwnerOnly.Narrow(Path.Combine(directory, "missing")));
    }

    [Fact]
    public void Failed_write_leaves_the_old_file_and_nothing_else()
    {
        var path = Path.Combine(directory, "state");
        AtomicFile.WriteAllText(path, "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            // One byte is written before the failure, so a write straight into the file would have
            // damaged it.
            stream.WriteByte(1);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(directory))));
    }
}
