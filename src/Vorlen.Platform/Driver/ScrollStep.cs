namespace Vorlen.Platform.Driver;

/// <summary>Turns the mouse wheel by a number of notches at a widget or point (positive = away from the player).</summary>
public sealed record ScrollStep(int Line, DriverTarget At, float Notches) : ScriptStep(Line);
