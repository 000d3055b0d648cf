/*
 * Writes a line such as "photo s.butler" into the journal it is given.
 */
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class PhotoJournal(List<string> journal) : IOpenSuspectPhotoHandler
{
    public void HandleOpenedSuspectPhoto(string suspectId) => journal.Add("photo " + suspectId);
}
