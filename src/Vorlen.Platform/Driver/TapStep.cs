using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record TapStep(int Line, Vector2 Point) : ScriptStep(Line);
