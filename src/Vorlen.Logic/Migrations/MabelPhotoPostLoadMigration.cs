using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Migrations;

/// <summary>
/// Older saves could complete Mabel's locker bag without getting the paper inside it; such a save
/// gets the paper now, through the ordinary find with its conditions.
/// </summary>
public sealed class MabelPhotoPostLoadMigration : IPostLoadMigration
{
    public const string BagCompleteClueId = "clue.mabellocker.bag.complete";
    public const string PaperClueId = "clue.mabellocker.paper";

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;

    public MabelPhotoPostLoadMigration(IClueService clueService, IFindClueSystem findClueSystem)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
    }

    public int Step => 2;
    public bool IsActive => true;

    public void Apply()
    {
        if (_clueService.IsFound(BagCompleteClueId) && !_clueService.IsFound(PaperClueId))
            _findClueSystem.InitFindClue(PaperClueId);
    }
}
