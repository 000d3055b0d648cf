using Vorlen.Data.Interfaces.Models;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Interfaces.Services.Suspects;

/// <summary>The four pieces of a suspect's portrait.</summary>
public interface ISuspectAvatarService
{
    /// <summary>The four pictures of the suspect's folder, in part order; any other count is an argument error.</summary>
    IReadOnlyList<Picture> GetSuspectAvatar(string suspectId);
    IReadOnlyList<Picture> GetSuspectAvatar(ISuspectEntity suspect);

    /// <summary>Every photo piece of the suspect is held.</summary>
    bool CheckFullOpenedPhoto(ISuspectEntity suspect);
}
