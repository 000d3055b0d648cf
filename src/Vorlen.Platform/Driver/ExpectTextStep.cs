using System.Globalization;
using System.Numerics;
using System.Text;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record ExpectTextStep(int Line, string Path, string Text, bool Contains) : ScriptStep(Line);
