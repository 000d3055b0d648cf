/*
 * Keeps log messages in two lists, so that tests can check debug lines and errors apart or search
 * both.
 */
using Vorlen.Platform.Services;

namespace Vorlen.Core.Tests.Analytics;

internal sealed class ListLog : ILog
{
    public List<string> Debugs { get; } = new();
    public List<string> Errors { get; } = new();
    public IEnumerable<string> All => Debugs.Concat(Errors);

    public void Debug(string message) => Debugs.Add(message);

    public void Error(string message) => Errors.Add(message);
}
