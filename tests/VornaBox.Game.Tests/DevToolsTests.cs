/*
 * Runs the developer command line inside the test process and checks its exit codes, messages and
 * option parsing. Run splits a line at spaces, hands the words to Commands.Run with the console
 * redirected, and returns the exit code with the text of both streams. Tests built on it hold one
 * contract: a wrong line gives code 2 and writes only to the error stream, while a request for
 * help gives code 0 and prints the usage. The size and number theories build Options directly and
 * need no console.
 */
using VornaBox.DevTools;

namespace VornaBox.Tests;

public sealed class DevToolsTests
{
    /// <summary>
    /// Usage lines are matched by their beginning, defaults included, so a changed default has to
    /// be changed here as well.
    /// </summary>
    private const string RandomPlay = "random-play [--inputs 100000] [--seed 0]";
    private const string Gallery = "gallery DIR [--only NAME] [--language en] [--size 1280x720]";
    private const string Bench = "bench [--only NAME] [--size 1280x720]";
    private const string Check = "check ";

    /// <summary>
    /// Each message is a prefix too, so a row may stop early. 99999999999 does not fit an int and
    /// must give the range message instead of an overflow exception.
    /// </summary>
    [Theory]
    [InlineData("random-play --inputs 10 --imputs 10", "Unknown option '--imputs'", RandomPlay)]
    [InlineData("random-play --inputs 10 --seed", "--seed needs a value", RandomPlay)]
    [InlineData("random-play --inputs 10 7", "Unknown option '7'", RandomPlay)]
    [InlineData("random-play --inputs 10 --inputs 20", "--inputs is given twice", RandomPlay)]
    [InlineData("random-play --inputs abc", "--inputs must be a whole number from 1 to 2147483647, not 'abc'", RandomPlay)]
    [InlineData("random-play --inputs 99999999999", "--inputs must be a whole number from 1 to 2147483647", RandomPlay)]
    [InlineData("random-play --inputs -5", "--inputs must be a whole number from 1", RandomPlay)]
    [InlineData("random-play --inputs 0", "--inputs must be a whole number from 1", RandomPlay)]
    [InlineData("random-play --seed x", "--seed must be a whole number from 0 to 2147483647, not 'x'", RandomPlay)]
    [InlineData("random-play --seed -1", "--seed must be a whole number from 0", RandomPlay)]
    [InlineData("gallery", "Name the folder DIR", Gallery)]
    [InlineData("gallery --only Pass", "Name the folder DIR", Gallery)]
    [InlineData("gallery pictures --only Pass --colour red", "Unknown option '--colour'", Gallery)]
    [InlineData("gallery pictures --only nope", "--only nope names no chapter; there are Achievements, Backgrounds,", Gallery)]
    [InlineData("gallery pictures --language de", "--language must be one of en, ru, not 'de'", Gallery)]
    [InlineData("gallery pictures --size abc", "--size must be WIDTHxHEIGHT in pixels, from 1x1 to 7680x4320", Gallery)]
    [InlineData("gallery pictures --size 0x0", "--size must be", Gallery)]
    [InlineData("gallery pictures --size 1280x720x2", "--size must be", Gallery)]
    [InlineData("bench --size 12x", "--size must be WIDTHxHEIGHT in pixels, from 1x1 to 7680x4320, not '12x'", Bench)]
    [InlineData("bench --size 1280x-720", "--size must be", Bench)]
    [InlineData("bench --size 7681x720", "--size must be", Bench)]
    [InlineData("bench --size 1280x4321", "--size must be", Bench)]
    [InlineData("bench --only nope", "--only nope names no bench; there are Battles, Boxes,", Bench)]
    [InlineData("check content", "Unknown option 'content'", Check)]
    public void A_wrong_option_stops_at_its_command_usage_before_anything_runs(string line, string message, string usage)
    {
        var (code, output, errors) = Run(line);

        Assert.Equal(2, code);
        Assert.Empty(output);
        // Dropping empty entries removes the piece after the last line break, which would
        // otherwise make the count three.
        var lines = errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, lines.Length);
        Assert.StartsWith(message, lines[0]);
        Assert.StartsWith(usage, lines[1]);
    }

    /// <summary>
    /// Help wins over a bad value: '--inputs abc' is refused on its own, yet with --help after it
    /// the code is 0.
    /// </summary>
    [Theory]
    [InlineData("random-play --help", 0)]
    [InlineData("random-play --inputs 10 -h", 0)]
    [InlineData("random-play --inputs abc --help", 0)]
    [InlineData("play", 2)]
    public void Help_or_an_unknown_command_shows_every_command(string line, int code)
    {
        var (actual, output, errors) = Run(line);

        Assert.Equal(code, actual);
        var usage = code == 0 ? output : errors;
        Assert.All(new[] { Check, Gallery, Bench, RandomPlay }, command => Assert.Contains(command, usage));
        Assert.DoesNotContain("inputs,", output);
    }

    /// <summary>
    /// The gallery2 row shows that a command must match in full, not merely begin with a known
    /// name.
    /// </summary>
    [Theory]
    [InlineData("", "Name a command.")]
    [InlineData("play", "Unknown command 'play'.")]
    [InlineData("gallery2 pictures", "Unknown command 'gallery2 pictures'.")]
    public void A_missing_or_unknown_command_is_named_before_the_usage(string line, string message)
    {
        var (code, output, errors) = Run(line);

        Assert.Equal((2, ""), (code, output));
        Assert.Equal(message, errors.Split(Environment.NewLine)[0]);
    }

    [Fact]
    public void The_check_of_the_shipped_content_succeeds_and_says_so()
    {
        var (code, output, errors) = Run("check");

        Assert.Equal((0, $"The content is in order.{Environment.NewLine}", ""), (code, output, errors));
    }

    /// <summary>
    /// Both ends of the range are allowed: 1x1 and 7680x4320 are themselves valid.
    /// </summary>
    [Theory]
    [InlineData("1x1", 1, 1)]
    [InlineData("7680x4320", 7680, 4320)]
    [InlineData("960x540", 960, 540)]
    public void A_size_within_bounds_is_taken_as_written(string size, float width, float height) =>
        Assert.Equal(new Vector2(width, height), new Options(["--size", size], "size").Size);

    /// <summary>
    /// A null text leaves the option out, and the fallback of 100 comes back.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData(null, 100)]
    public void A_number_within_bounds_is_taken_as_written(string? text, int number) =>
        Assert.Equal(number, new Options(text is null ? [] : ["--inputs", text], "inputs").Number("inputs", 100, least: 1));

    private static (int Code, string Output, string Errors) Run(string line)
    {
        var (output, errors) = (new StringWriter(), new StringWriter());
        var (standard, error) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Tuple elements are evaluated from left to right, so the command has finished before
            // the writers are read. Splitting an empty line would give one empty word, hence the
            // separate case for no arguments.
            return (Commands.Run(line.Length == 0 ? [] : line.Split(' ')), output.ToString(), errors.ToString());
        }
        finally
        {
            // The console writers belong to the whole process, so they are put back even when the
            // command throws.
            Console.SetOut(standard);
            Console.SetError(error);
        }
    }
}
