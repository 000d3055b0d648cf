/*
 * Keeps the message of each handled exception, in order, without rethrowing it.
 */
using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Core.Tests.Screens;

internal sealed class RecordingExceptions : IExceptionHandler
{
    public List<string> Messages { get; } = [];
    public void Handle(Exception e) => Messages.Add(e.Message);
}
