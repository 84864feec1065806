/*
 * Checks that an oversized or endless start record is renamed out of the way, with one warning,
 * before the runtime could read it. Each test puts a record into its own temporary directory,
 * calls SetAsideIfTooLarge and looks at what lies under the old and the new name.
 */
using Duskwall.Desktop;

namespace Duskwall.Tests.Desktop;

public sealed class StartRecordTests : IDisposable
{
    private readonly string directory = Directory.CreateTempSubdirectory("duskwall-").FullName;

    public void Dispose() => Directory.Delete(directory, recursive: true);

    [Theory]
    [InlineData(StartRecord.MaxBytes, false)]
    [InlineData(StartRecord.MaxBytes + 1, true)]
    [InlineData(1L << 30, true)]
    public void A_record_larger_than_any_start_writes_is_kept_aside_before_the_runtime_reads_it_and_named_in_one_line(
        long size, bool isTooLarge)
    {
        // The runtime reads a record whole: a sound record's head padded with zeros to a gigabyte cost a gigabyte at the start.
        var path = Path.Combine(directory, StartRecord.FileName);
        using (var record = File.Create(path))
        {
            record.Write("head"u8);
            // Lengthening the file fills it with zeros without passing a gigabyte through this
            // test. The first two sizes sit on either side of the limit: MaxBytes stays and one
            // byte more is moved.
            record.SetLength(size);
        }

        var warnings = new List<string>();
        StartRecord.SetAsideIfTooLarge(directory, warnings.Add);

        var kept = Path.Combine(directory, "start.damaged-1.jitprofile");
        // Exactly one of the two names may exist afterwards, and the length check below shows that
        // the content was moved whole, not cut.
        Assert.Equal((!isTooLarge, isTooLarge), (File.Exists(path), File.Exists(kept)));
        Assert.Equal(size, new FileInfo(isTooLarge ? kept : path).Length);
        Assert.Equal(isTooLarge ? 1 : 0, warnings.Count);
        if (isTooLarge)
        {
            Assert.Contains(FormattableString.Invariant($"{path} holds {size:N0} bytes, more than the 16,777,216"), warnings[0]);
            Assert.EndsWith("it is kept as start.damaged-1.jitprofile.", warnings[0]);
        }
    }

    [Fact]
    public void A_link_to_a_device_in_place_of_the_record_is_kept_aside_as_a_link_before_the_runtime_reads_it()
    {
        // Its size reads 0, and the runtime would read it without end.
        File.CreateSymbolicLink(Path.Combine(directory, StartRecord.FileName), "/dev/zero");
        var warnings = new List<string>();
        StartRecord.SetAsideIfTooLarge(directory, warnings.Add);

        Assert.False(Path.Exists(Path.Combine(directory, StartRecord.FileName)));
        // The link itself must have been renamed. Following or copying it would have meant reading
        // the device.
        Assert.Equal("/dev/zero", new FileInfo(Path.Combine(directory, "start.damaged-1.jitprofile")).LinkTarget);
        Assert.Contains("is a link to a character device (/dev/zero), not a file of at most 16,777,216 bytes", Assert.Single(warnings));
    }
}
