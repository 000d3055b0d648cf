using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record DragStep(int Line, DriverTarget From, DriverTarget To) : ScriptStep(Line);
