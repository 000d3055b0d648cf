using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record PressStep(int Line, string Path) : ScriptStep(Line);
