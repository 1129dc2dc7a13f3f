/*
 * Checks how FileLog writes its lines, moves an old file aside and recovers from a full disk, by
 * reading back the files it leaves in a temporary folder. The full disk is played by FillingDisk,
 * a stream handed to the log in place of a plain file and steered by isDiskFull. Lines are
 * compared from their fourteenth character on, past the time, whose form the Time pattern checks.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Debugging;

namespace VornaBox.Platform.Tests.Debugging;

public sealed partial class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox-").FullName;
    /// <summary>
    /// Read through a lambda at each write, so a change also reaches a stream that the log already
    /// holds open.
    /// </summary>
    private bool isDiskFull;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_log_that_met_a_full_disk_goes_on_in_the_same_file_once_the_disk_takes_writes_again()
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName;
        File.WriteAllText(Path.Combine(logs, "vornabox.log"), "the last run\n");
        // Append lets a stream opened after a refusal go on behind what the file already holds,
        // instead of wiping it.
        var log = new FileLog(folder, path => new FillingDisk(new FileStream(path, FileMode.Append), () => isDiskFull));

        log.LogInformation("Started");
        isDiskFull = true;
        log.LogWarning("The latest progress could not be saved");
        log.LogInformation("Still full");
        isDiskFull = false;
        log.LogInformation("Saved");
        log.LogInformation("Quit");

        var lines = File.ReadAllLines(Path.Combine(logs, "vornabox.log"));
        Assert.Equal(["the last run"], File.ReadAllLines(Path.Combine(logs, "vornabox.previous.log")));
        Assert.EndsWith("Information Started", lines[0]);
        // The warning takes 13 characters of time, 12 of level, 38 of text and a newline. Half of
        // those 64 bytes is 32, which leaves 7 of the text: "The lat".
        Assert.StartsWith(Line(LogLevel.Warning, "The lat"), lines[1][13..], StringComparison.Ordinal);
        // The count covers both lines logged while the disk was full, and comes before the first
        // line that gets through. Counting from the end leaves open how many torn lines lie in
        // between.
        Assert.Equal(
            [Line(LogLevel.Warning, "2 lines found the disk full"), Line(LogLevel.Information, "Saved"),
                Line(LogLevel.Information, "Quit")],
            lines[^3..].Select(line => line[13..]));
        // Fails if a later line were joined to a torn one: each line in the file must begin with a
        // time of its own.
        Assert.All(lines, line => Assert.Matches(Time(), line));

        // Pads the level to the length of "Information", so that the text starts in the same
        // column at either level.
        static string Line(LogLevel level, string text) => $"{level,-11} {text}";
    }

    // The run before the last is dropped for the last; a file that grows too long starts again in the same way.
    [Fact]
    public void A_new_run_and_a_file_grown_too_long_keep_one_file_before_them_and_no_debugging_lines()
    {
        var logs = Directory.CreateDirectory(Path.Combine(folder, "logs")).FullName;
        File.WriteAllText(Path.Combine(logs, "vornabox.previous.log"), "the run before the last\n");
        File.WriteAllText(Path.Combine(logs, "vornabox.log"), "the last run\n");
        var log = new FileLog(folder);

        log.LogDebug("Noise");
        log.LogInformation("Started");
        Assert.Equal(["the last run"], File.ReadAllLines(Path.Combine(logs, "vornabox.previous.log")));
        Assert.Equal(["Information Started"], File.ReadAllLines(Path.Combine(logs, "vornabox.log")).Select(line => line[13..]));

        // The text alone fills 8 MB, so its line takes the file past the bound. It is still
        // written whole; the next line is the one that moves the file aside.
        log.LogInformation(new string('x', 8 << 20));
        log.LogInformation("Later");
        Assert.Equal(["Information Later"], File.ReadAllLines(Path.Combine(logs, "vornabox.log")).Select(line => line[13..]));
        Assert.EndsWith("xxx", File.ReadAllLines(Path.Combine(logs, "vornabox.previous.log"))[^1]);
    }

    // A line is its time (13 characters), its level (12) and its text, and ends with a newline.
    [Fact]
    public void A_file_starts_again_only_once_it_has_grown_past_8_MB()
    {
        var logs = Path.Combine(folder, "logs");
        var log = new FileLog(folder);

        // Makes the first line exactly 8,388,608 bytes long. A file at the bound takes one more
        // line, which carries it past, and the line after that starts a new file.
        log.LogInformation(new string('x', (8 << 20) - 13 - 12 - Environment.NewLine.Length));
        log.LogInformation("At the bound");
        Assert.Equal(2, File.ReadLines(Path.Combine(logs, "vornabox.log")).Count());

        log.LogInformation("Past it");
        Assert.Equal(["Information Past it"], File.ReadAllLines(Path.Combine(logs, "vornabox.log")).Select(line => line[13..]));
        Assert.EndsWith("Information At the bound", File.ReadAllLines(Path.Combine(logs, "vornabox.previous.log"))[^1]);
    }

    [GeneratedRegex(@"^\d\d:\d\d:\d\d\.\d{3} ")]
    private static partial Regex Time();

    /// <summary>
    /// Takes the first half of each write while it is full, and then refuses, as a disk that ran out of room. A handle
    /// that was refused stays so; a new one writes once there is room.
    /// </summary>
    private sealed class FillingDisk(FileStream file, Func<bool> isFull) : Stream
    {
        /// <summary>
        /// Set by the first refused write and not cleared again, so that only a newly opened stream
        /// can write once there is room.
        /// </summary>
        private bool isRefused;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => file.Length;

        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (isRefused)
                throw new IOException("No space left on device");
            file.Write(buffer, offset, isFull() ? count / 2 : count);
            // Assigns and tests in one step: the half is already handed to the file when the write
            // fails, and the refusal is remembered for later calls.
            if (isRefused = isFull())
                throw new IOException("No space left on device");
        }

        public override void Flush()
        {
            if (isRefused)
                throw new IOException("No space left on device");
            file.Flush();
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        /// <summary>
        /// Does not throw after a refusal, unlike Flush. Closing the file writes out what it still
        /// buffers, and so the torn half reaches the disk.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
