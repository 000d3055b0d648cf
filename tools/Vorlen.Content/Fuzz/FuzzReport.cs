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

/// <summary>What a fuzz run did.</summary>
public sealed record FuzzReport(IReadOnlyDictionary<string, int> Cases, IReadOnlyList<FuzzFinding> Findings, TimeSpan Elapsed)
{
    public int TotalCases => Cases.Values.Sum();
}
