using Vorlen.Logic.Interfaces.Common;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Common;

/// <summary>Writes a tolerated error's message to the error log and nothing else.</summary>
public sealed class DebugExceptionHandler : IExceptionHandler
{
    private readonly ILog _log;

    public DebugExceptionHandler(ILog log)
    {
        _log = log;
    }

    public void Handle(Exception e) => _log.Error(e.Message);
}
