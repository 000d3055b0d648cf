using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Logic.Migrations;

/// <summary>Saves from before the every-clue rewards get them now when they already hold every clue.</summary>
public sealed class AllClueRewardPostLoadMigration : IPostLoadMigration
{
    private readonly IClueRewardSystem _clueRewardSystem;

    public AllClueRewardPostLoadMigration(IClueRewardSystem clueRewardSystem)
    {
        _clueRewardSystem = clueRewardSystem;
    }

    public int Step => 3;
    public bool IsActive => true;

    public void Apply() => _clueRewardSystem.UpdateAllCluesRewards();
}
