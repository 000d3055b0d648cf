using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Services.Money;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Money;

/// <summary>
/// The daily gift's calendar: due after 10:00 of the day after a claim; a claim within a day of
/// that moment continues the streak.
/// </summary>
public sealed class DailyRewardService : IDailyRewardService
{
    public const int HoursToReset = 24;
    public const int MaxDay = 2;
    public const int DueHour = 10;

    private readonly IPlayerData _playerData;
    private readonly ILocalDateTime _localDateTime;

    public DailyRewardService(IPlayerData playerData, ILocalDateTime localDateTime)
    {
        _playerData = playerData;
        _localDateTime = localDateTime;
    }

    public bool CheckTime() => _playerData.DailyRewardNextDate < _localDateTime.Now;

    public bool CheckDayIncrement() => (_localDateTime.Now - _playerData.DailyRewardNextDate).TotalHours < HoursToReset;

    public int IncrementDay() => Math.Min(_playerData.DailyRewardDay + 1, MaxDay);

    public DateTime GetNextDate() => _localDateTime.Now.AddDays(1).Date.AddHours(DueHour);
}
