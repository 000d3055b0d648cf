using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record ExpectActiveStep(int Line, string Path, bool Active) : ScriptStep(Line);
