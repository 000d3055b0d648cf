namespace Vorlen.Logic.Interfaces.Systems.Save;

/// <summary>Loads the player record at start and writes it on every save request; no operations of its own.</summary>
public interface ISaveSystem
{
}

/// <summary>Mirrors the current screen into the player record.</summary>
public interface IPlayerDataUpdateSystem
{
}

/// <summary>Requests a save whenever music, sound or personalised adverts are switched.</summary>
public interface ISettingsSavingSystem
{
}
