/*
 * Checks the file-backed cache that holds analytics events until their sending is confirmed. Open
 * creates a cache and adds events, Process makes one pass that records each offered event instead
 * of sending it, and the test later answers through the recorded succeed or fail callback. Success
 * removes an event from the file, failure keeps it for another pass, and an unanswered event stays
 * on disk without being offered again. Reading and rewriting go on in the background, so tests
 * dispose the cache before they compare the file, or wait for the change with a time limit.
 */
using Framework.DataPlatform;

namespace Duskwall.Tests.Analytics;

public sealed class EventCacheTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Grows over all passes in the order in which events were offered, so an event that is sent
    /// again appears twice.
    /// </summary>
    private readonly List<(EventDto Envelope, Action<EventDto> Succeed, Action<EventDto> Fail)> _sends = [];

    private static string CachePath => Path.Combine(Application.DataDirectory, "events");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Failed_event_keeps_its_place_and_the_file_goes_with_the_last_event()
    {
        using (var cache = Open("a", "b", "c"))
        {
            Process(cache);
            Process(cache);
            // The second pass adds nothing, since all three events are still waiting for an
            // answer.
            Assert.Equal("abc", string.Concat(_sends.Select(send => send.Envelope.EventName)));

            // The sender counts the retries, not the cache; Fail stores the envelope as it is
            // handed back.
            _sends[0].Envelope.AmountOfSentRetries++;
            _sends[0].Fail(_sends[0].Envelope);
            _sends[1].Succeed(_sends[1].Envelope);
        }

        Assert.Equal([("a", 1), ("c", 0)], OnDisk().Select(envelope => (envelope.EventName!, envelope.AmountOfSentRetries)));

        _sends.Clear();
        using (var reopened = Open())
        {
            Process(reopened);
            _sends.ForEach(send => send.Succeed(send.Envelope));
        }

        // Not just the event file: no temporary or backup file may stay in the folder either.
        Assert.Empty(Directory.GetFiles(Application.DataDirectory));
    }

    [Fact]
    public void Garbled_repeated_and_torn_lines_cost_no_other_event()
    {
        var (first, second) = (new EventDto("a", null).ToJson(), new EventDto("b", null).ToJson());
        // Four lines are damaged: the nonsense, the blank one, the repeated event and the torn
        // tail. The tail has no line break, so the event "c" must not end up glued to it.
        File.WriteAllText(CachePath, $"{first}\nnonsense\n\n{first}\n{second}\n{second[..40]}");

        Open("c").Dispose();

        Assert.Equal("abc", string.Concat(OnDisk().Select(envelope => envelope.EventName)));
        Assert.Equal(4, _host.Errors.Count(error => error.Message.Contains("possible data corruption")));
    }

    [Fact]
    public void A_cache_full_of_noise_is_reported_in_a_few_lines_and_hides_no_event()
    {
        var noise = string.Concat(Enumerable.Range(0, 1000).Select(line => $"noise {line}\n"));
        // The last damaged line opens an object and never closes it. Each line has to be parsed by
        // itself, or this one would swallow the sound event below it.
        File.WriteAllText(CachePath, $"{noise}{{\"EventName\":\n{new EventDto("b", null).ToJson()}\n");

        using (var cache = Open())
            Process(cache);

        Assert.Equal("b", string.Concat(_sends.Select(send => send.Envelope.EventName)));
        var reports = _host.Errors.Where(error => error.Message.Contains("possible data corruption")).ToList();
        // There are 1000 noise lines and one broken object. The first 10 are reported singly and
        // the eleventh report sums up the remaining 1001 - 10 = 991.
        Assert.Equal(11, reports.Count);
        Assert.Contains("possible data corruption: 991 more lines like these", reports[^1].Message);
    }

    [Fact]
    public void What_the_reading_worker_finds_is_logged_from_the_game_s_thread()
    {
        File.WriteAllText(CachePath, $"nonsense\n{new EventDto("a", null).ToJson()}\n");
        var logger = new ThreadRecorder();
        using (var cache = new EventCache(CachePath, logger))
            Process(cache);

        // Without this the check of the threads would also pass on an empty list.
        Assert.NotEmpty(logger.Threads);
        Assert.All(logger.Threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
        Assert.Equal("a", Assert.Single(_sends).Envelope.EventName);
    }

    [Fact]
    public void Events_cached_while_a_long_backlog_is_read_follow_it_once_each()
    {
        File.WriteAllLines(CachePath, Enumerable.Range(0, 5000).Select(i => new EventDto($"{i}", null).ToJson()));

        using (var cache = Open([.. Enumerable.Range(5000, 100).Select(i => $"{i}")]))
        {
            Process(cache);
            // One pass offers at most 16 events while none is answered, however long the backlog
            // is.
            Assert.Equal(Enumerable.Range(0, 16), _sends.Select(send => int.Parse(send.Envelope.EventName!)));
            // Iterates over a copy, because each success frees a place and the next event is added
            // to the list during the loop.
            _sends.ToList().ForEach(send => send.Succeed(send.Envelope));
        }

        // 5000 events from the file and 100 new ones, less the 16 accepted, leave 5084. Those
        // offered in their place have no answer and stay.
        Assert.Equal(Enumerable.Range(16, 5084), OnDisk().Select(envelope => int.Parse(envelope.EventName!)));
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Events_read_from_the_file_are_found_as_themselves_after_it_has_been_written_anew()
    {
        // The noise first, so that a rewrite, which leaves it out, moves every line.
        File.WriteAllLines(CachePath, ["noise", .. Enumerable.Range(0, 40).Select(i => new EventDto($"{i}", null).ToJson())]);
        using (var cache = Open("new"))
        {
            Process(cache);
            _sends[0].Envelope.AmountOfSentRetries = 5;
            _sends[0].Fail(_sends[0].Envelope);
            // The failure leads to a rewrite in the background. The later events must be fetched
            // only after it, when their lines have moved.
            Assert.True(SpinWait.SpinUntil(() => File.ReadLines(CachePath).First() != "noise", 5000));

            // The count is read anew at each step, as each success lets further events in, up to
            // the last of the 41.
            for (var i = 1; i < _sends.Count; i++)
            {
                _sends[i].Succeed(_sends[i].Envelope);
            }

            Process(cache);
        }

        // The failed event comes back only in the second pass, after all the others, and with its
        // retry count of 5.
        Assert.Equal([.. Enumerable.Range(0, 40).Select(i => $"{i}"), "new", "0"], _sends.Select(send => send.Envelope.EventName!));
        Assert.Equal(5, _sends[^1].Envelope.AmountOfSentRetries);
        Assert.Equal("0", Assert.Single(OnDisk()).EventName);
        Assert.Single(_host.Errors);
    }

    [Fact]
    public void A_line_that_is_an_object_with_an_id_but_no_event_is_dropped_when_its_turn_comes_and_the_others_are_sent()
    {
        var (first, second) = (new EventDto("a", null).ToJson(), new EventDto("b", null).ToJson());
        // This passes as an object with an id when the file is first read and turns out to be no
        // event only when it is to be sent.
        var wrong = """{"EventId":"not-an-event","EventVersion":"three"}""";
        // The byte order mark and the Windows line ends must not cost the first event or any
        // other.
        File.WriteAllText(CachePath, $"\uFEFF{first}\r\n{wrong}\r\n{second}\r\n");

        using (var cache = Open())
        {
            Process(cache);
            _sends.ToList().ForEach(send => send.Fail(send.Envelope));
            Process(cache);
        }

        Assert.Equal("abab", string.Concat(_sends.Select(send => send.Envelope.EventName)));
        // Reported once, although two passes were made.
        Assert.Single(_host.Errors, error => error.Message.Contains("possible data corruption"));
        Assert.Equal("ab", string.Concat(OnDisk().Select(envelope => envelope.EventName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_that_has_moved_under_its_event_makes_the_file_be_read_again_and_is_no_damage(bool isUnreadableForAMoment)
    {
        // Lines of different lengths, written anew in the other order at the same length and time: nothing tells but the lines.
        var lines = new[] { "a", "bb", "ccc" }.Select(name => new EventDto(name, null).ToJson()).ToArray();
        File.WriteAllLines(CachePath, lines);
        var kept = CachePath + ".kept";
        using (var cache = Open())
        {
            cache.ProcessEvents((envelope, succeed, fail) =>
            {
                _sends.Add((envelope, succeed, fail));
                // The callback runs inside the pass, after "a" has been read and before "bb" is
                // fetched, so the file changes exactly between the two.
                if (_sends.Count == 1)
                {
                    var writtenAt = File.GetLastWriteTimeUtc(CachePath);
                    File.WriteAllLines(CachePath, lines.Reverse());
                    // With length and time unchanged, the cache can notice the move only by
                    // comparing the line it reads with the event it expects.
                    File.SetLastWriteTimeUtc(CachePath, writtenAt);
                    if (isUnreadableForAMoment)
                    {
                        File.Move(CachePath, kept);
                        File.CreateSymbolicLink(CachePath, Path.GetFileName(CachePath));
                    }
                }
            });

            if (isUnreadableForAMoment)
            {
                // While the file cannot be opened the pass ends after the first event with an
                // error, and the others wait for the next pass.
                Assert.Single(_sends);
                Assert.Contains(_host.Errors, error => error.Message.Contains("sending event"));
                File.Delete(CachePath);
                File.Move(kept, CachePath);
                Process(cache);
            }

            _sends.ForEach(send => send.Succeed(send.Envelope));
        }

        // The order is that of the first reading, though the file now runs the other way.
        Assert.Equal(["a", "bb", "ccc"], _sends.Select(send => send.Envelope.EventName!));
        Assert.DoesNotContain(_host.Errors, error => error.Message.Contains("possible data corruption"));
        Assert.False(File.Exists(CachePath));
    }

    [Fact]
    public void A_file_that_could_not_be_read_at_first_is_read_at_a_later_pass_without_sending_an_event_twice()
    {
        // A link to itself cannot be opened.
        File.CreateSymbolicLink(CachePath, Path.GetFileName(CachePath));
        using (var cache = Open("a", "b"))
        {
            Process(cache);
            // "a" and "b" are sent from memory although the file cannot be opened. This success
            // has to be remembered until a file can be written.
            _sends[0].Succeed(_sends[0].Envelope);
            File.Delete(CachePath);
            File.WriteAllLines(CachePath, [new EventDto("x", null).ToJson()]);
            Process(cache);
        }

        Assert.Equal("abx", string.Concat(_sends.Select(send => send.Envelope.EventName)));
        // The event found in the file goes before the newer "b"; "a" is gone, and "b" was not
        // offered twice while unanswered.
        Assert.Equal("xb", string.Concat(OnDisk().Select(envelope => envelope.EventName)));
    }

    [Fact]
    public void The_line_that_reads_as_the_event_wins_whatever_comes_first_and_whatever_the_case_of_its_id()
    {
        var (first, second) = (new EventDto("a", null), new EventDto("b", null));
        // It carries the id of a sound event and stands before it. If the first line with an id
        // won, the real event would be thrown away as a repeat.
        var wrong = $$"""{"EventId":"{{first.EventId}}","EventVersion":"three"}""";
        // Only the property name changes its case here; the line must still be read as an event.
        var renamed = second.ToJson().Replace("\"EventId\"", "\"eventid\"", StringComparison.Ordinal);
        File.WriteAllLines(CachePath, [wrong, first.ToJson(), renamed]);

        using (var cache = Open())
        {
            Process(cache);
            _sends.ToList().ForEach(send => send.Fail(send.Envelope));
        }

        Assert.Equal("ab", string.Concat(_sends.Select(send => send.Envelope.EventName)));
        Assert.Equal("ab", string.Concat(OnDisk().Select(envelope => envelope.EventName)));
        Assert.Single(_host.Errors, error => error.Message.Contains("possible data corruption"));
    }

    [Fact]
    public void A_cache_larger_than_any_backlog_is_set_aside_unread_and_the_cache_starts_an_empty_one_of_its_owner_alone()
    {
        // A sound event, only too large: read, it would be sent.
        var tooLarge = new EventDto("a", null).ToJson() + new string(' ', (int)EventCache.MaxFileBytes) + "\n";
        File.WriteAllText(CachePath, tooLarge);

        using (var cache = Open("c"))
            Process(cache);

        Assert.Equal("c", string.Concat(_sends.Select(send => send.Envelope.EventName)));
        // The whole file is kept under a new name, nothing cut off.
        Assert.Equal(tooLarge.Length, new FileInfo(CachePath + ".damaged-1").Length);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, new FileInfo(CachePath).UnixFileMode);
        Assert.Contains(_host.Log, entry => entry.Message.Contains(FormattableString.Invariant($"holds {tooLarge.Length:N0} bytes")));
    }

    [Fact]
    public void Failed_rewrite_leaves_the_cache_whole_and_the_event_free_to_be_sent_again()
    {
        // A directory in the place of the temporary file makes each rewrite fail. Adding events
        // does not go through that path, so both still reach the file.
        Directory.CreateDirectory(CachePath + ".tmp");
        var cache = Open("a", "b");
        Process(cache);
        _sends.ToList().ForEach(send => send.Fail(send.Envelope));
        Process(cache);
        cache.Dispose();

        // Both events are offered in both passes: a failed rewrite must not leave them marked as
        // being sent.
        Assert.Equal(4, _sends.Count);
        Assert.Equal([0, 0], OnDisk().Select(envelope => envelope.AmountOfSentRetries));
        Assert.NotEmpty(_host.Errors);
    }

    [Fact]
    public void The_file_follows_the_events_accepted_from_a_long_backlog_closely()
    {
        File.WriteAllLines(CachePath, Enumerable.Range(0, 2000).Select(i => new EventDto($"{i}", null).ToJson()));
        using (var cache = Open())
        {
            Process(cache);
            for (var accepted = 0; accepted < 1000; accepted++)
            {
                // The first pass offers only 16 events, so the index can reach 999 only because
                // each success brings in the next one.
                _sends[accepted].Succeed(_sends[accepted].Envelope);
            }

            // 1000 events remain, so the file may lag by at most 100 lines, and it has to catch up
            // while the cache is still open.
            Assert.True(SpinWait.SpinUntil(() => File.ReadLines(CachePath).Count() <= 1100, 2000), "The file lags the accepted events.");
        }

        Assert.Equal(Enumerable.Range(1000, 1000), OnDisk().Select(envelope => int.Parse(envelope.EventName!)));
    }

    [Fact]
    public void A_copy_beside_the_file_that_cannot_be_written_stops_no_rewrite()
    {
        // This device can be opened, but each write to it fails for lack of space.
        File.CreateSymbolicLink(CachePath + "_bkp", "/dev/full");
        using (var cache = Open("a", "b"))
        {
            Process(cache);
            _sends[0].Succeed(_sends[0].Envelope);
        }

        Assert.Equal("b", Assert.Single(OnDisk()).EventName);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Events_added_while_the_file_is_rewritten_are_kept_once_each()
    {
        using (var cache = Open())
        {
            for (var i = 0; i < 300; i++)
            {
                var envelope = new EventDto($"{i}", null);
                cache.AddOrUpdate(envelope);
                // Adding the same event again is an update, not a second entry, and makes the file
                // be rewritten while more events arrive.
                if (i % 50 == 0)
                {
                    cache.AddOrUpdate(envelope);
                }
            }
        }

        Assert.Equal(Enumerable.Range(0, 300), OnDisk().Select(envelope => int.Parse(envelope.EventName!)));
    }

    [Fact]
    public void Payload_leaves_exactly_as_it_was_published()
    {
        // Each value breaks under a careless round trip: 4.90 could lose its zero, 1.5e300 does
        // not fit a decimal, the time could be parsed and shifted to another zone, and NaN is no
        // standard JSON number.
        var payload = new { Price = 4.90m, Cash = 1.5e300, At = "2030-01-01T12:00:00.500+02:00", Ratio = float.NaN };
        var json = new EventDto("Exact", payload) { CurrentClientTimeUtc = DateTime.UnixEpoch }.ToJson();

        Assert.Contains("\"Price\":4.90", json);
        Assert.Equal(json, EventDto.FromJson(json).ToJson());
    }

    /// <summary>
    /// Notes the calling thread for each entry and ignores level and text.
    /// </summary>
    private sealed class ThreadRecorder : IDataPlatformLogger
    {
        public List<int> Threads { get; } = [];

        public void Trace(string logString, params object?[] values) => Threads.Add(Environment.CurrentManagedThreadId);

        public void Debug(string logString, params object?[] values) => Threads.Add(Environment.CurrentManagedThreadId);

        public void Error(string logString, Exception? e, params object?[] values) => Threads.Add(Environment.CurrentManagedThreadId);

        public void Critical(string logString, Exception? e, params object?[] values) => Threads.Add(Environment.CurrentManagedThreadId);
    }

    private static EventCache Open(params string[] newEvents)
    {
        var cache = new EventCache(CachePath, new DataPlatformLogger(new DefaultLogger([])));
        // Added straight after construction, so the background reading of an existing file may
        // still be under way.
        newEvents.ForEach(name => cache.AddOrUpdate(new EventDto(name, null)));
        return cache;
    }

    /// <summary>
    /// Parses each line, so it also requires that a rewritten file holds nothing but events.
    /// </summary>
    private static List<EventDto> OnDisk() => [.. File.ReadLines(CachePath).Select(EventDto.FromJson)];

    private void Process(EventCache cache) => cache.ProcessEvents((envelope, succeed, fail) => _sends.Add((envelope, succeed, fail)));
}
