namespace Vorlen.Logic.Interfaces.Systems.Hints;

/// <summary>Buying hints: the hint button's press, and the end of showing one.</summary>
public interface IHintSystem
{
    /// <summary>Buys and opens the next hint of that button (photo or not); too few coins open the shop.</summary>
    void Show(bool photo);

    /// <summary>Empties the opened-hint container.</summary>
    void Close();
}
