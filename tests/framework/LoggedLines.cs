/*
 * Picks the recorded messages that contain the given text, case-sensitively and in order.
 */
namespace Velmara.Framework.Tests;

static class LoggedLines
{
    public static List<string> Logged(this TestEngine engine, string part) =>
        [.. engine.Entries.Select(entry => entry.Message).Where(message => message.Contains(part))];
}
