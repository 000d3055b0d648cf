using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record WaitStep(int Line, double Seconds) : ScriptStep(Line);
