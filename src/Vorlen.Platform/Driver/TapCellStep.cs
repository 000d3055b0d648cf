/*
 * Taps a grid cell's centre; a null Picture falls back to the driver's DefaultPicture and fails if
 * that is unset.
 */
namespace Vorlen.Platform.Driver;

public sealed record TapCellStep(int Line, int Column, int Row, string? Picture) : ScriptStep(Line);
