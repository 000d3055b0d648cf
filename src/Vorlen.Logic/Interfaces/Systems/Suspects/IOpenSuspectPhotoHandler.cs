namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>Told once of each suspect whose four photo pieces have all been found.</summary>
public interface IOpenSuspectPhotoHandler
{
    void HandleOpenedSuspectPhoto(string suspectId);
}
