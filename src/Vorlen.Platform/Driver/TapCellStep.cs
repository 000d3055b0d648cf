using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record TapCellStep(int Line, int Column, int Row, string? Picture) : ScriptStep(Line);
