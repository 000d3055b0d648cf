namespace Vorlen.Platform.Driver;

/// <summary>Answers the open stand-in dialog with one of the answers it offers.</summary>
public sealed record AnswerStep(int Line, string Answer) : ScriptStep(Line);
