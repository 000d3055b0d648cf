/*
 * Two levels for grading a finding, with Warning ordered below Error.
 */
namespace Vorlen.Content.Check;

public enum Severity
{
    Warning,
    Error,
}
