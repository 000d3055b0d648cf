using Vorlen.Platform.Ui;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>Marks the lit image of a lamp.</summary>
public class ActivatedImageElecPassword : Component
{
}
