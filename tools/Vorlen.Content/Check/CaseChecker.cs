/*
 * Runs the whole lint by building one CheckContext and having each check in turn append to its
 * shared report, after the findings made while compiling.
 */
using Vorlen.Content.Build;

namespace Vorlen.Content.Check;

/// <summary>The author's lint over a compiled case and the resources folder.</summary>
public static class CaseChecker
{
    public static CheckReport Check(CompiledCase compiled, string resourcesDirectory)
    {
        // The JSON is rendered once here, so ReferenceChecks reads the same text that build
        // writes.
        var context = new CheckContext(compiled, new ResourceIndex(resourcesDirectory), CaseOutputs.GameDataText(compiled));
        context.Report.AddRange(compiled.Findings);
        ReferenceChecks.Run(context);
        TextChecks.Run(context);
        ResourceChecks.Run(context);
        ConflictChecks.Run(context);
        SudokuCheck.Run(context);
        Reachability.Run(context);
        return context.Report;
    }
}
