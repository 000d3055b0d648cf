namespace Vorlen.Logic.Interfaces.Systems.Save;

/// <summary>Requests a save whenever music, sound or personalised adverts are switched.</summary>
public interface ISettingsSavingSystem
{
}
