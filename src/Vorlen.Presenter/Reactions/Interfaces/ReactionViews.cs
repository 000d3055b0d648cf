using Vorlen.Data.Models;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Interfaces.Reactions;

/// <summary>The text popup of a reaction, with an optional police text field and close button.</summary>
public interface IReactionView
{
    /// <summary>Writes the text, into the police text field too when the popup has one.</summary>
    void SetText(string text);

    /// <summary>What the close button does; replaces any earlier action.</summary>
    void SetOnClose(Action action);

    void SetActive(bool active);

    bool IsShown { get; }

    string Text { get; }
}

/// <summary>Hosts the custom widget tree of a reaction; hiding it destroys the copy.</summary>
public interface ICustomReactionView
{
    /// <summary>Replaces the previous copy with a fresh copy of the layout and returns it.</summary>
    Node Spawn(LayoutDocument layout);

    /// <summary>The localized texts inside the present copy (none without one).</summary>
    IReadOnlyList<ILocalizedText> GetLocalizedTexts();

    void SetActive(bool active);

    /// <summary>The present copy, if any.</summary>
    Node? Spawned { get; }
}

/// <summary>One frame style of the popup: shown only for reactions of its type.</summary>
public interface IReactionPoliceView
{
    ReactionPoliceType Type { get; }

    void SetActive(bool active);
}

/// <summary>Shows the opened reaction and closes it on the next release of the pointer.</summary>
public interface IReactionViewPresenter
{
    /// <summary>Parts of the open reaction still to be dismissed (its custom tree and its text).</summary>
    int PendingCount { get; }
}
