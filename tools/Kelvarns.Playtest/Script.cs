/*
 * Turns lines of text into calls on a GameDriver, one call a line, and stops at the first that
 * fails. Play walks the lines in order, and PlayLine splits off the first word and picks the call,
 * with small parsers checking the arguments. They report bad input as a PlaytestException, which
 * Play catches and throws again with the line's number and what is on the screen.
 */
using System.Globalization;

namespace Kelvarns.Playtest;

/// <summary>Plays script lines on a driver. Empty lines and lines that begin with // are skipped.</summary>
public static class Script
{
    private const float FadeSeconds = 0.3f;

    /// <exception cref="PlaytestException">A line failed; the message gives its number and the visible texts.</exception>
    public static void Play(this GameDriver driver, string script)
    {
        // Skipped lines leave this as it is, so "advance 0.1", an empty line and then "shot a.png"
        // still counts as timed.
        var isTimed = false;
        foreach (var (index, line) in script.Split('\n').Select(line => line.Trim()).Index())
        {
            try
            {
                if (line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
                {
                    // What the last line brought up is still fading in, unless the script has timed the look itself.
                    driver.Advance(!isTimed && (line == "texts" || line.StartsWith("shot ", StringComparison.Ordinal)) ? FadeSeconds : 0);
                    PlayLine(driver, line);
                    isTimed = line.StartsWith("advance ", StringComparison.Ordinal);
                }
            }
            catch (Exception failure) when (failure is PlaytestException or IOException or UnauthorizedAccessException)
            {
                // Messages from WaitUntil and ExpectAbsent already end with this description, so
                // it is added only where it is missing.
                var sight = Sight.Describe();
                var reason = failure.Message.EndsWith(sight, StringComparison.Ordinal) ? failure.Message : $"{failure.Message}\n{sight}";
                throw new PlaytestException($"Line {index + 1} ({line}): {reason}");
            }
        }
    }

    private static void PlayLine(GameDriver driver, string line)
    {
        var (word, rest) = Split(line, line.IndexOf(' '));
        // The switch only picks the call; numbers and key names are parsed when it runs. The "is
        // var" patterns match every value and just name the two halves. Hold splits at the last
        // space, so "hold Old sword 2" holds "Old sword" for 2 seconds, and "type #name" without a
        // text empties the field.
        Action play = (word, rest.Length) switch
        {
            ("tap", > 0) => () => driver.Tap(rest),
            ("type", > 0) when Split(rest, rest.IndexOf(' ')) is var (field, text) => () => driver.Type(field, text),
            ("hold", > 0) when Split(rest, rest.LastIndexOf(' ')) is var (target, seconds) => () => driver.Hold(target, Seconds(seconds)),
            ("drag", > 0) when Split(rest, BetweenTargets(rest)) is var (target, destination) => () => driver.Drag(target, destination),
            ("key", > 0) => () => driver.Press(KeyNamed(rest)),
            ("wait", > 0) => () => driver.WaitFor(rest),
            ("absent", > 0) => () => driver.ExpectAbsent(rest),
            ("advance", > 0) => () => driver.Advance(Seconds(rest)),
            ("shot", > 0) => () => driver.Shot(rest),
            ("texts", 0) => () => Console.WriteLine(Sight.Describe()),
            _ => throw new PlaytestException("This is not a script line."),
        };
        play();
    }

    /// <summary>
    /// A negative index means that no space was found: the whole text comes first and the second
    /// half is empty.
    /// </summary>
    private static (string Before, string After) Split(string text, int space) =>
        space < 0 ? (text, "") : (text[..space], text[(space + 1)..].Trim());

    /// <summary>Texts may hold spaces: split before a name, or else after the first text that is on the screen.</summary>
    private static int BetweenTargets(string pair) => pair.IndexOf(" #", StringComparison.Ordinal) is > 0 and var beforeName
        ? beforeName
        : Enumerable.Range(0, pair.Length).FirstOrDefault(i => pair[i] == ' ' && Targets.Locate(pair[..i]) is not null, pair.IndexOf(' '));

    /// <summary>
    /// NaN and infinity fail the range test as well, so Advance gets a finite, non-negative span.
    /// </summary>
    private static float Seconds(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and < 1e7f
            ? seconds
            : throw new PlaytestException($"\"{text}\" is not a number of seconds.");

    /// <summary>
    /// The name is never empty here, because PlayLine demands a rest. Enum.TryParse also accepts
    /// numbers, so the letter test keeps "13" from passing as a key.
    /// </summary>
    private static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "esc" => Key.Escape,
        "return" => Key.Enter,
        _ when char.IsLetter(name[0]) && Enum.TryParse<Key>(name, ignoreCase: true, out var key) => key,
        _ => throw new PlaytestException($"There is no key \"{name}\"; the keys are {string.Join(", ", Enum.GetNames<Key>())}."),
    };
}
