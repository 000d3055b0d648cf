/*
 * Checks the static mapping from keyboard keys to scene keys: the digit row and the numeric pad
 * give the same digit, and a key outside the mapping, such as A or F11, gives null and does not
 * throw.
 */
using Microsoft.Xna.Framework.Input;
using Vorlen.Desktop.Input;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Tests;

public class InputRouterTests
{
    [Theory]
    [InlineData(Keys.D0, UiKey.Digit0)]
    [InlineData(Keys.D7, UiKey.Digit7)]
    [InlineData(Keys.NumPad0, UiKey.Digit0)]
    [InlineData(Keys.NumPad9, UiKey.Digit9)]
    [InlineData(Keys.Up, UiKey.Up)]
    [InlineData(Keys.Down, UiKey.Down)]
    [InlineData(Keys.Back, UiKey.Backspace)]
    [InlineData(Keys.Enter, UiKey.Enter)]
    [InlineData(Keys.Escape, UiKey.Escape)]
    [InlineData(Keys.A, null)]
    [InlineData(Keys.F11, null)]
    public void Keys_of_both_digit_rows_and_the_arrows_reach_the_scene_as_one_key(Keys key, UiKey? expected) =>
        Assert.Equal(expected, InputRouter.Map(key));
}
