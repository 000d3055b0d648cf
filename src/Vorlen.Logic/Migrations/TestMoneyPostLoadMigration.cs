using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Migrations;

namespace Vorlen.Logic.Migrations;

/// <summary>A tester's purse of coins; switched off, so it never runs and its step never counts.</summary>
public sealed class TestMoneyPostLoadMigration : IPostLoadMigration
{
    public const int TestMoney = 1000;

    private readonly IPlayerData _playerData;

    public TestMoneyPostLoadMigration(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public int Step => 1;
    public bool IsActive => false;

    public void Apply() => _playerData.Money += TestMoney;
}
