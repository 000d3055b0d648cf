namespace Vorlen.Content.Fuzz;

/// <summary>One exception that a loader let out in words other than its own.</summary>
public sealed record FuzzFinding(string Target, string ExceptionType, string Message, int Case);
