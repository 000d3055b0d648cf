using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public enum Mood { Calm, Tense }
