/*
 * Plays a script by splitting each line into words and matching them against the known commands.
 * Run does the splitting and Perform the matching; most commands go to the game driver, while get,
 * set and call go through MemberPath. After each line Run takes the errors that the game has
 * logged, so a failure is reported with the line after which it showed. The first failure ends the
 * script.
 */
using System.Text.RegularExpressions;

namespace Workshop;

/// <summary>Plays a script, a line at a time. A # starts a comment, and double quotes keep words together.</summary>
public sealed partial class Script(GameDriver driver, TextWriter output)
{
    /// <exception cref="WorkshopException">A line was not understood, failed, or made the game log an error.</exception>
    public void Run(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A # counts only at the start of a word: "wait 1 # note" gives two words, while
                // a#b stays whole. The test comes before the quotes are trimmed, so a quoted text
                // may begin with #. A carriage return at the end of a line is white space and
                // matches nothing.
                Perform([
                    .. Word()
                        .Matches(line)
                        .TakeWhile(word => word.Value[0] != '#')
                        .Select(word => word.Value.Trim('"')),
                ]);
                if (driver.TakeErrors() is [var first, ..])
                    throw new WorkshopException($"The game logged an error: {first}");
            }
            catch (WorkshopException failure)
            {
                // The index counts from 0, hence the 1 added. Only this type of exception gets the
                // line number; others pass as they are.
                throw new WorkshopException($"Line {index + 1} ({line.Trim()}): {failure.Message}");
            }
        }
    }

    void Perform(string[] words)
    {
        switch (words)
        {
            // A blank line, or one with only a comment.
            case []:
                break;
            case ["scene", var name]:
                // As every way out of a result panel does, which has stopped the clock.
                Clock.TimeScale = 1f;
                driver.LoadScene(name);
                break;
            case ["wait", var seconds]:
                driver.Wait(Number(seconds));
                break;
            case ["until", var text]:
                driver.Until(text);
                break;
            case ["until", var text, var seconds]:
                driver.Until(text, Number(seconds));
                break;
            case ["click", var text]:
                driver.Click(text);
                break;
            case ["fight", var seconds]:
                driver.Fight(Number(seconds));
                break;
            case ["texts"]:
                driver.Texts().ForEach(output.WriteLine);
                break;
            case ["press", var path]:
                driver.Press(path);
                break;
            case ["tap", var path]:
                driver.Tap(path);
                break;
            case ["hold", var path]:
                driver.Hold(path);
                break;
            case ["release", var path]:
                driver.Release(path);
                break;
            case ["look", var x, var y]:
                driver.Look(Number(x), Number(y));
                driver.Frames();
                break;
            case ["touch", var id, var x, var y]:
                // The cast cuts off a fraction, so an id of 1.9 becomes 1. The touch is only
                // queued here, so frames follow to let the game take it in before the next line.
                driver.Desk.Touchscreen.QueueTouch((int)Number(id), new(Number(x), Number(y)));
                driver.Frames();
                break;
            case ["lift", var id]:
                driver.Desk.Touchscreen.QueueLift((int)Number(id));
                driver.Frames();
                break;
            case ["shot", var file]:
                // Lets the game move on first, so that the picture can show what the line before
                // it changed.
                driver.Frames();
                Darkroom.Photograph().Save(file);
                break;
            case ["get", var member]:
                Print(new MemberPath(member).Get());
                break;
            case ["set", var member, var value]:
                new MemberPath(member).Set(value);
                break;
            // The arguments may be none, so a method without parameters is called by its path
            // alone. The result is printed in any case.
            case ["call", var method, .. var arguments]:
                Print(new MemberPath(method).Call(arguments));
                break;
            // Also reached by a known command with the wrong number of words, such as "wait"
            // without its seconds.
            default:
                throw new WorkshopException("No script line has this form; docs/workshop.md lists them.");
        }
    }

    void Print(object? value) => output.WriteLine($"= {ScriptValues.Show(value)}");

    /// <summary>
    /// The cast unboxes, so it relies on Parse giving exactly a float for this type.
    /// </summary>
    static float Number(string word) => (float)ScriptValues.Parse(word, typeof(float))!;

    /// <summary>
    /// The quoted form is tried first, or a word would end at the first space inside the quotes:
    /// click "New Game" gives two words. A quote that is never closed falls to the second form and
    /// is split at its spaces.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
