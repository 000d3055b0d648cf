/*
 * Writes each lifecycle hook as "label:hook" into a list that several probes can share, which
 * shows their relative order.
 */
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Records lifecycle calls into a shared log.</summary>
internal sealed class Probe : Component
{
    [LayoutField] public string Label { get; set; } = "";

    /// <summary>
    /// Carries no LayoutField attribute, unlike Label; a copy made by Instantiate logs to its own
    /// list.
    /// </summary>
    public List<string> Log { get; set; } = new();

    protected override void OnCreate() => Log.Add(Label + ":create");
    protected override void OnEnable() => Log.Add(Label + ":enable");
    protected override void OnDisable() => Log.Add(Label + ":disable");
    protected override void OnStart() => Log.Add(Label + ":start");
    protected override void Update(float dt) => Log.Add(Label + ":update");
    protected override void OnDestroy() => Log.Add(Label + ":destroy");
}
