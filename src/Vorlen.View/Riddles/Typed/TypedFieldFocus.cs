using Vorlen.Platform.Ui;

namespace Vorlen.View.Riddles.Typed;

/// <summary>Gives a typed field the keyboard once it is shown (after the frame that showed it has settled).</summary>
public static class TypedFieldFocus
{
    public static void TakeKeyboard(Component owner, TextInput? input)
    {
        if (owner.Scene is not { } scene || input == null)
            return;
        scene.After(0, () =>
        {
            if (input.CanFocus && scene.Focused == null)
                input.Focus();
        }, owner.Node);
    }
}
