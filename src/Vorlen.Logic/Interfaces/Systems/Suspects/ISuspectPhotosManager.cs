using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Suspects;

/// <summary>Records the suspects whose photo is complete.</summary>
public interface ISuspectPhotosManager
{
    /// <summary>Appends the suspect to the completed photos and tells the photo handlers; nothing when already recorded.</summary>
    void OpenPhoto(string suspectId);
    void OpenPhoto(ISuspectEntity suspect);
}
