namespace Vorlen.Platform.Ui.Layouts;

/// <summary>
/// A widget layout file's text and its resource path. The scene compiles it into a template
/// node tree the first time it is instantiated (and keeps that template for later copies).
/// </summary>
public sealed class LayoutDocument
{
    public LayoutDocument(string path, string text)
    {
        Path = path;
        Text = text;
    }

    public string Path { get; }
    public string Text { get; }

    internal Node? Template { get; set; }
    internal ComponentRegistry? TemplateRegistry { get; set; }

    public override string ToString() => Path;
}
