namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>Marks a text widget that keeps its own font whatever the language.</summary>
public interface IBlockFont
{
}
