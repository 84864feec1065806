/*
 * Tests which of the two savegame files is loaded, what happens to a refused one, and what
 * refusing costs. Each test writes a primary and often a backup file, described by short words
 * that Describe turns into text, and calls Load, which boils the result down to one string. The
 * Ids "primary" and "backup" tell which file won, and a new savegame is known by its GUID.
 * KeptFiles then shows what was set aside. One TestGame serves each test and is stopped as crashed
 * afterwards.
 */
using Game.Features.SavegameSystem;
using Newtonsoft.Json.Linq;
using Packages.Logger;
using Packages.Promises;
using SavegameFramework;
using static System.FormattableString;

namespace Duskwall.Tests.Savegames;

/// <summary>Loads files through the running game's loader. No frame runs, so nothing saves in between.</summary>
public sealed class LoadingTests : IDisposable
{
    private readonly TestGame _game = new(SavegameTexts.AllowingLoadErrors);
    /// <summary>
    /// A new game's savegame as JSON, the pattern for the files. Helpers change a deep clone of it,
    /// so several texts made in one test do not affect each other.
    /// </summary>
    private readonly JObject _document;

    public LoadingTests() => _document = SavegameTexts.Parse(Parser.ToJson(_game.Resolve<ISavegameLoaderService>().CreateNew()));

    private ISavegameJsonParser Parser => _game.Resolve<ISavegameJsonParser>();

    private string BackupPath => Path.Combine(_game.DataDirectory, "savegame_bkp.json");

    /// <summary>
    /// The contents of the files set aside, in whatever order the directory lists them, so
    /// comparisons sort both sides.
    /// </summary>
    private IEnumerable<string> KeptFiles => Directory.GetFiles(_game.DataDirectory, "savegame.rejected-*.json").Select(File.ReadAllText);

    public void Dispose()
    {
        _game.Stop(crash: true);
        _game.Dispose();
    }

    /// <summary>
    /// Each row names the primary file, the backup and the result. Read "version 3" twice as: both
    /// files are refused, a new game starts, and its history holds the entry from 1 that Describe
    /// put into the file and a fresh one from 3.
    /// </summary>
    [Theory]
    [InlineData("sound", "sound", "primary")]
    [InlineData("uncompressed", "missing", "primary")]
    [InlineData("missing", "missing", "new")]
    [InlineData("empty", "no version", "new")]
    [InlineData("cut", "sound", "backup")]
    [InlineData("cut", "missing", "new")]
    [InlineData("cut", "cut", "JsonParsing")]
    [InlineData("version 5", "sound", "backup")]
    [InlineData("version 5", "missing", "SavegameVersionTooHigh")]
    [InlineData("version 5", "empty", "SavegameVersionTooHigh")]
    [InlineData("unreadable", "no version", "Unknown")]
    [InlineData("version 2", "sound", "backup")]
    [InlineData("version 2", "missing", "new")]
    [InlineData("version 1", "version 1", "new, reset from 2")]
    [InlineData("version 3", "version 3", "new, reset from 1, reset from 3")]
    [InlineData("version 2 bad base64", "version 2 huge length", "new, reset from 1, reset from 2")]
    [InlineData("version 2 huge length", "version 2 bad base64", "new, reset from 1, reset from 2")]
    [InlineData("missing", "old without history", "Unknown")]
    [InlineData("missing", "no data", "MigrationError")]
    [InlineData("null data", "empty data", "SavegameCreationError")]
    [InlineData("no meta data", "sound", "backup")]
    [InlineData("no waves", "sound", "backup")]
    [InlineData("missing", "unknown key", "SavegameCreationError")]
    public void The_two_files_decide_what_is_loaded_and_a_refused_one_is_kept(string primary, string backup, string expected)
    {
        string?[] texts = [Put(_game.SavegamePath, primary, "primary"), Put(BackupPath, backup, "backup")];

        Assert.Equal(expected, Load());

        // The files are tried in order, so the result tells how many were refused: none if the
        // primary won, one if the backup did, otherwise both, errors included.
        var refusedCount = expected switch { "primary" => 0, "backup" => 1, _ => 2 };
        // Missing, unreadable and empty files leave nothing to keep, and two equal texts are kept
        // once.
        Assert.Equal(texts.Take(refusedCount).Where(text => !string.IsNullOrEmpty(text)).Distinct().Order(), KeptFiles.Order());
    }

    [Theory]
    [InlineData("uncompressed", "\"Version\":")]
    [InlineData("uncompressed", "\"Data\":")]
    [InlineData("sound", "\"Version\":")]
    [InlineData("sound", "\"Id\":")]
    public void A_comment_before_a_value_is_read_past(string kind, string member)
    {
        var text = Describe(kind, "primary");
        // The comment goes straight after the colon of the first such member, between name and
        // value. A sound backup lies ready, so a refused primary would show as "backup" and not as
        // an error.
        File.WriteAllText(_game.SavegamePath, text.Insert(text.IndexOf(member, StringComparison.Ordinal) + member.Length, " /* by hand */ "));
        Put(BackupPath, "sound", "backup");

        Assert.Equal("primary", Load());
        Assert.Empty(KeptFiles);
    }

    /// <summary>
    /// A version that is absent, zero or null counts as no version, whatever else the text holds.
    /// </summary>
    [Theory]
    [InlineData("""{"Id":"x","Data":{"List":[1,2]}}""")]
    [InlineData("""{"Version":0,"Data":{}}""")]
    [InlineData("""{"Version":null,"Data":{}}""")]
    public void A_text_without_a_version_is_quoted_as_indented_json(string text)
    {
        ILoadError? error = null;
        // The text goes straight to the loader, so no file or backup takes part. The callbacks
        // have run by the time Then returns, which lets the error be checked at once.
        _game.Resolve<ISavegameLoader>().LoadSavegame(_game.Resolve<ITextSavegameFetcher>(), text).Then(_ => { }, (ILoadError e) => error = e);

        Assert.Equal(LoadErrorReason.NoVersion, error?.Reason);
        Assert.Equal(JToken.Parse(text).ToString(), error!.Data);
    }

    [Fact]
    public void Only_the_newest_refused_files_are_kept_and_each_only_once()
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(1));
            File.WriteAllText(_game.SavegamePath, $"damaged {attempt}");
            Load();
            // The second load, at the same clock time, must not keep the same text again.
            // Otherwise copies would use up the capacity and push out older files.
            Load();
        }

        // The start at 4 goes with a capacity of 6: of the attempts 0 to 9, the last six remain.
        // Another capacity needs another start. Single digits also keep text order the same as
        // numeric order.
        Assert.Equal(Enumerable.Range(4, RejectedSavegameArchive.Capacity).Select(attempt => $"damaged {attempt}"), KeptFiles.Order());
    }

    [Fact]
    public void Whatever_the_damage_the_load_gives_a_whole_savegame_and_keeps_what_it_refuses()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(20260101);
        Put(BackupPath, "sound", "backup");
        _document["Id"] = "primary";
        var outcomes = new HashSet<string>();

        for (var round = 0; round < 360; round++)
        {
            // Takes the kinds of damage in turn, so each one comes up many times with different
            // random details.
            var damage = (Damage)(round % SavegameDamage.Kinds);
            File.WriteAllBytes(_game.SavegamePath, SavegameDamage.Apply(damage, _document, random));

            Savegame? loaded = null;
            _game.Resolve<ISavegameLoaderService>().LoadLocal().Then(savegame => loaded = savegame);

            Assert.True(loaded is not null, $"Round {round} loaded nothing.");
            var json = SavegameTexts.Parse(Parser.ToJson(loaded));
            // A savegame that loads must be whole: the only nulls allowed are the Id and members
            // with Client in their path.
            Assert.All(json.Descendants().Where(node => node.Type == JTokenType.Null), node => Assert.Matches("^Id$|Client", node.Path));
            // The Id tells which file was used. If it was the backup, the damaged primary must
            // have been kept. If not, damage that only cuts, flips bits or misstates the length
            // must have done no harm at all, since a changed value would have slipped through.
            // Other kinds may load with changed content.
            if (loaded.Id == "backup")
                Assert.Contains(File.ReadAllText(_game.SavegamePath), KeptFiles);
            else if (damage is Damage.Cut or Damage.FlippedBits or Damage.WrongLength)
                Assert.Equal(_document.ToString(), json.ToString());
            outcomes.Add(loaded.Id);
        }

        // Both outcomes must occur, or the rounds would have tested only one of the two branches
        // above.
        Assert.Superset(new HashSet<string> { "primary", "backup" }, outcomes);
    }

    [Theory]
    [InlineData("sound", "backup")]
    [InlineData("missing", "new")]
    [InlineData("too large", "JsonParsing")]
    public void A_file_too_large_to_be_a_savegame_is_refused_unread_and_named_in_one_short_line(string backup, string expected)
    {
        // A sound savegame, but one that no game makes: without its limit it would load.
        var tooLarge = Describe("uncompressed", "primary") + new string(' ', (int)SavegameFileFetcher.MaxFileBytes);
        File.WriteAllText(_game.SavegamePath, tooLarge);
        if (backup == "too large")
            File.WriteAllText(BackupPath, tooLarge);
        else
            Put(BackupPath, backup, "backup");
        _game.ForgetLog();

        // The file holds more bytes than the limit, so reading it whole, even as raw bytes, would
        // break the bound on allocation below.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(expected, Load());
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.InRange(allocated, 0, SavegameFileFetcher.MaxFileBytes);
        var errors = _game.Log.Where(entry => entry.Type == LogType.Error).Select(entry => LogColorizer.StripColors(entry.Message)).ToList();
        Assert.Contains(errors, message => message.Contains(Invariant($"savegame.json holds {tooLarge.Length:N0} bytes, more than the 4,194,304")));
        // Bounds each message, so that no error quotes the megabytes of padding.
        Assert.All(errors, message => Assert.InRange(message.Length, 1, 1000));

        // Moved aside when the game goes on, which overwrites the primary file; otherwise left where it lies, as nothing is written.
        var isLeftInPlace = expected == "JsonParsing";
        Assert.Equal(isLeftInPlace, File.Exists(_game.SavegamePath));
        Assert.Equal(isLeftInPlace ? [] : [tooLarge], KeptFiles);
    }

    [Theory]
    [InlineData("one long list", "sound", "backup")]
    [InlineData("small objects", "sound", "backup")]
    [InlineData("800,000 videos", "sound", "backup")]
    [InlineData("800,000 videos", "missing", "new")]
    public void A_small_file_that_unpacks_past_the_limit_is_refused_cheaply_wherever_it_comes_from(string kind, string backup, string expected)
    {
        var loader = _game.Resolve<ISavegameLoaderService>();
        var sound = Put(_game.SavegamePath, "sound", "primary")!;
        Put(BackupPath, backup, "backup");
        // The same two reads of a sound file give a baseline, which is subtracted below so that
        // the fixed cost of loading does not count. CanLoad is the second way in, for a text that
        // does not come from a file.
        var soundCost = Allocated(() => Assert.Equal("primary", Load()), () => Assert.True(loader.CanLoad(sound)));

        var text = Inflated(kind);
        File.WriteAllText(_game.SavegamePath, text);
        var cost = Allocated(() => Assert.Equal(expected, Load()), () => Assert.False(loader.CanLoad(text)));

        // Each read costs what parsing the file costs and at most one document's worth of output, however much it would unpack to.
        Assert.All(cost.Zip(soundCost), read => Assert.InRange(read.First - read.Second, 0, (30L * text.Length) + SavegameFileFetcher.MaxFileBytes));
        Assert.Equal([text], KeptFiles);
    }

    /// <summary>
    /// Runs the steps in order and gives the bytes each one allocated. Only the current thread is
    /// counted, so work that a step hands to another thread does not show.
    /// </summary>
    private static long[] Allocated(params Action[] steps) => [.. steps.Select(step =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    })];

    [Theory]
    [InlineData("device link", "sound", "backup")]
    [InlineData("directory", "missing", "new")]
    [InlineData("device link", "directory", "new")]
    [InlineData("directory", "directory", "new")]
    [InlineData("device link", "device link", "JsonParsing")]
    public void A_name_that_stands_for_no_file_is_refused_unread_and_moved_aside_as_it_is(string primary, string backup, string expected)
    {
        // A link to /dev/zero says it holds nothing, and read without end it held gigabytes.
        Place(_game.SavegamePath, primary);
        if (backup is "directory" or "device link")
            Place(BackupPath, backup);
        else
            Put(BackupPath, backup, "backup");
        _game.ForgetLog();

        Assert.Equal(expected, Load());

        var errors = _game.Log.Where(entry => entry.Type == LogType.Error).Select(entry => LogColorizer.StripColors(entry.Message)).ToList();
        var kind = primary == "device link" ? "a link to a character device (/dev/zero)" : "a directory";
        // Exactly one error may describe the primary, so the same refusal is not reported twice.
        Assert.Single(errors, message => message.Contains($"savegame.json is {kind}, not a file of at most 4,194,304 bytes"));

        // Moved when the game goes on, the link itself and not what it points to; otherwise left where it lies.
        // A directory in the backup's place is no backup at all: the game starts anew and moves it aside as well.
        var kept = new DirectoryInfo(_game.DataDirectory).GetFileSystemInfos("savegame.rejected-*.json");
        if (expected == "JsonParsing")
        {
            Assert.Empty(kept);
            Assert.Equal("/dev/zero", new FileInfo(_game.SavegamePath).LinkTarget);
        }
        else
        {
            Assert.Equal(backup == "directory" ? 2 : 1, kept.Length);
            // LinkTarget is null for a plain directory, so this tells a moved link from a moved
            // directory. Had the link been followed, the kept entry would not point to /dev/zero.
            Assert.Contains(kept, info => info.LinkTarget == (primary == "device link" ? "/dev/zero" : null));
            Assert.Equal(primary == "directory" || backup == "directory", kept.Any(info => info is DirectoryInfo));
        }
    }

    /// <summary>
    /// Puts a directory or a link to an endless device where a savegame belongs. The directory has
    /// a file inside, so it cannot be removed as an empty one.
    /// </summary>
    private static void Place(string path, string kind)
    {
        File.Delete(path);
        if (kind == "directory")
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside.txt"), "");
        else
            File.CreateSymbolicLink(path, "/dev/zero");
    }

    /// <summary>
    /// Gives "primary" or "backup" for a loaded file, "new" plus its resets for a new savegame, or
    /// the name of the error reason. "unsettled" comes back if neither callback has run by the
    /// return, so loading has to finish without a frame.
    /// </summary>
    private string Load()
    {
        var outcome = "unsettled";
        _game.Resolve<ISavegameLoaderService>().LoadLocal().Then(
            savegame => outcome = Guid.TryParse(savegame.Id, out _) ? "new" + Resets(savegame) : savegame.Id,
            (ILoadError error) => outcome = error.Reason.ToString());
        return outcome;

        static string Resets(Savegame savegame) =>
            string.Concat(savegame.ResetHistorySavegame.ResetEntries.Select(entry => $", reset from {entry.FromVersion}"));
    }

    /// <summary>A sound savegame but for one list, which no play makes so long.</summary>
    private string Inflated(string kind)
    {
        var document = (JObject)_document.DeepClone();
        document["Id"] = "primary";
        const string turrets = "Data.IndividualTurretsSavegame.TurretColorTypes";
        // The last arm takes any kind that is not named above it, here "800,000 videos".
        return kind switch
        {
            "one long list" => SavegameTexts.Inflated(document, turrets, "0", 30_000_000),
            "small objects" => SavegameTexts.Inflated(document, turrets, "{}", 10_000_000),
            _ => SavegameTexts.WithStatistics(document, 800_000),
        };
    }

    /// <summary>
    /// Replaces whatever lies at the path and returns the text written, or null if there is none to
    /// compare with. Deleting first matters for links, since writing to one would write to its
    /// target.
    /// </summary>
    private string? Put(string path, string kind, string id)
    {
        File.Delete(path);

        // A link to itself cannot be opened: a read error, which is no sign of damage.
        if (kind == "unreadable")
            File.CreateSymbolicLink(path, path);
        if (kind is "missing" or "unreadable")
            return null;

        var text = Describe(kind, id);
        File.WriteAllText(path, text);
        return text;
    }

    /// <summary>
    /// Builds the text of a savegame file from a description, matched word by word. Arms that
    /// return give their text as it is; arms that break change the document, which is then packed
    /// at the end. A kind that matches no arm, such as "sound", is packed unchanged.
    /// </summary>
    private string Describe(string kind, string id)
    {
        var document = (JObject)_document.DeepClone();
        document["Id"] = id;
        // A reset already on record, which shows whether a later reset carries the history on or
        // drops it.
        document["ResetHistorySavegame"] = JToken.Parse("""{"ResetEntries":[{"FromVersion":1,"ToVersion":3}]}""");
        switch (kind.Split(' '))
        {
            case ["empty"]:
                return "";
            case ["uncompressed"]:
                return document.ToString();
            case ["cut"]:
                // The first 500 characters still hold the start of the envelope, including the Id,
                // so a cut primary and a cut backup differ.
                return SavegameTexts.Pack(document)[..500];
            case ["no", "version"]:
                return "{}";
            case ["no", "data"]:
                return """{"Version":4}""";
            case ["null" or "empty", "data"]:
                document["Data"] = kind == "null data" ? null : "";
                return document.ToString();
            case ["old", ..]:
                return """{"Version":2,"Data":{}}""";
            case ["version", var version]:
                document["Version"] = int.Parse(version);
                break;
            case ["version", var version, "bad", "base64"]:
                document["Version"] = int.Parse(version);
                // The percent sign is no base64 character, so the envelope stays valid JSON and
                // only decoding its data fails.
                return SavegameTexts.Pack(document).Replace("\"Data\":\"", "\"Data\":\"%", StringComparison.Ordinal);
            case ["version", var version, "huge", "length"]:
                document["Version"] = int.Parse(version);
                return SavegameTexts.Pack(document, int.MaxValue);
            case ["no", "meta", "data"]:
                document.Remove("MetaDataSavegame");
                break;
            case ["no", "waves"]:
                // Removing the parent takes the member's name along with its value, so the member
                // is missing and not null.
                document["Data"]!["WavesSavegame"]!.Parent!.Remove();
                break;
            case ["unknown", "key"]:
                document["Data"]!["WavesSavegame"]!["Extra"] = 1;
                break;
        }

        return SavegameTexts.Pack(document);
    }
}
