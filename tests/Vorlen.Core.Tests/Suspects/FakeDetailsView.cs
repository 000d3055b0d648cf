/*
 * Records the texts and visibility set on the suspect file, and takes its picture handling from
 * FakeAvatar. The texts start empty and closing does not clear them, so a test can still read what
 * was last written.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeDetailsView : FakeAvatar, ISuspectDetailsView
{
    public string Name { get; private set; } = "";
    public string Occupation { get; private set; } = "";
    public string Description { get; private set; } = "";
    public string Clues { get; private set; } = "";
    public bool Active { get; private set; }

    public void SetName(string text) => Name = text;
    public void SetOccupation(string text) => Occupation = text;
    public void SetDescription(string text) => Description = text;
    public void SetClues(string text) => Clues = text;
    public void SetActive(bool active) => Active = active;
}
