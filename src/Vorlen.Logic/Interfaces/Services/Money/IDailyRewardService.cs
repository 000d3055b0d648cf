namespace Vorlen.Logic.Interfaces.Services.Money;

/// <summary>The calendar of the daily gift, on the device's local clock.</summary>
public interface IDailyRewardService
{
    /// <summary>The gift is due: its due moment has passed.</summary>
    bool CheckTime();

    /// <summary>The streak goes on: less than a day has passed since the due moment.</summary>
    bool CheckDayIncrement();

    /// <summary>The next streak day, at most the last one.</summary>
    int IncrementDay();

    /// <summary>10:00 of the next calendar day.</summary>
    DateTime GetNextDate();
}
