using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Suspects;

/// <summary>
/// The portrait pieces of each suspect, read from the suspect's folder the first time they are
/// asked for and kept, so redrawing the suspects page reads no file.
/// </summary>
public sealed class SuspectAvatarService : ISuspectAvatarService
{
    public const string PathFormat = "Sprites/Suspects/{0}";
    public const int PartCount = 4;

    private readonly IResources _resources;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;
    private readonly Dictionary<string, IReadOnlyList<Picture>> _avatars = new(StringComparer.Ordinal);

    public SuspectAvatarService(IResources resources, ISuspectRepository suspectRepository, IClueService clueService)
    {
        _resources = resources;
        _suspectRepository = suspectRepository;
        _clueService = clueService;
    }

    /// <summary>How many folders were read so far (each suspect's once).</summary>
    public int Loads { get; private set; }

    public IReadOnlyList<Picture> GetSuspectAvatar(string suspectId)
    {
        if (_avatars.TryGetValue(suspectId, out var cached))
            return cached;
        var path = string.Format(PathFormat, suspectId);
        Loads++;
        var pictures = _resources.LoadPictures(path);
        if (pictures.Count != PartCount)
            throw new ArgumentException("Wrong sprite atlas with path '" + path + "'");
        _avatars[suspectId] = pictures;
        return pictures;
    }

    public IReadOnlyList<Picture> GetSuspectAvatar(ISuspectEntity suspect) => GetSuspectAvatar(suspect.Id);

    public bool CheckFullOpenedPhoto(ISuspectEntity suspect) => suspect.PhotoClues?.All(_clueService.IsFound) != false;
}
