namespace Vorlen.Platform.Ui.Layouts;

/// <summary>A layout that cannot be built; the message names the file and the node path.</summary>
public sealed class LayoutException : Exception
{
    public LayoutException(string file, string nodePath, string problem, Exception? inner = null)
        : base($"Layout '{file}', node '{nodePath}': {problem}", inner)
    {
        File = file;
        NodePath = nodePath;
        Problem = problem;
    }

    public string File { get; }
    public string NodePath { get; }
    public string Problem { get; }
}
