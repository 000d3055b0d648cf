/*
 * Compile-time ids for code that must name one particular clue or suspect. Each value has to equal
 * the id in the content data character for character, because the repositories look ids up by
 * exact, case-sensitive string equality.
 */
namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>The story's fixed clues around the suspects, the accusation and the end.</summary>
public static class SuspectClueIds
{
    public const string MabelDetailsClue = "clue.alexcomputer.mabel";
    public const string MabelId = "suspect.mabel";
    public const string AlexId = "suspect.alex";
    public const string CutPictureId = "clue.teacher.picture.cutted";
    public const string CutPictureFullId = "clue.teacher.picture.cutted.full";
    public const string AccuseOpenedClue = "clue.accuse.opened";
    public const string CriminalFoundClue = "clue.common.criminal.found";
    public const string CoronerClue = "clue.common.coroner.opened";
}
