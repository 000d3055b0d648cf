using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeText : IWrongDecisionText, IAccuseNotesView, IMotivesView
{
    public string Text { get; private set; } = "";

    public void SetText(string text) => Text = text;
    public void SetMotives(string text) => Text = text;
}
