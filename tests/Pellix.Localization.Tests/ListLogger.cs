/*
 * Collects error messages in call order for a test to inspect.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization.Tests;

internal sealed class ListLogger : ILocalizationLogger
{
    public List<string> Lines { get; } = new();

    public void Error(string message) => Lines.Add(message);
}
