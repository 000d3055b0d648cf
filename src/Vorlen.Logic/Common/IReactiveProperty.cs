/*
 * Adds a setter to the read-only reactive property.
 */
namespace Vorlen.Logic.Common;

public interface IReactiveProperty<T> : IReadOnlyReactiveProperty<T>
{
    /// <summary>
    /// Hides the inherited get-only Value with one that can also be set.
    /// </summary>
    new T Value { get; set; }
}
