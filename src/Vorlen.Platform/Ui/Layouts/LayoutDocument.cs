namespace Vorlen.Platform.Ui.Layouts;

/// <summary>A parsed widget layout file (the toolkit fills this in).</summary>
public sealed class LayoutDocument
{
    public LayoutDocument(string path, string text)
    {
        Path = path;
        Text = text;
    }

    public string Path { get; }
    public string Text { get; }
}
