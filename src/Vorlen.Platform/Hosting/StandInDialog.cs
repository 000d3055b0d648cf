namespace Vorlen.Platform.Hosting;

/// <summary>One stand-in dialog: what it says, the answers it offers, and who waits for the answer.</summary>
public sealed record StandInDialog(string Title, string Body, IReadOnlyList<string> Answers, Action<string> Answered);
