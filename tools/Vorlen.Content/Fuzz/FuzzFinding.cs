using System.Diagnostics;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Vorlen.Data.Json;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers;
using Vorlen.Logic.Services.Localizations;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Content.Fuzz;

/// <summary>One exception that a loader let out in words other than its own.</summary>
public sealed record FuzzFinding(string Target, string ExceptionType, string Message, int Case);
