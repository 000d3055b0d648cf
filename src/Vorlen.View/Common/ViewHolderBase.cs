using System.Data;
using Vorlen.Platform.Ui;

namespace Vorlen.View.Common;

/// <summary>
/// Exposes one component of its own node. The first call looks it up and keeps it; a node
/// without one fails at that first use, naming the component type and the widget.
/// </summary>
public abstract class ViewHolderBase<T> : Component where T : class
{
    public const string MissingComponentMessage = "Unable to get component '{0}' in '{1}'";

    private T? _component;

    public T GetInternalComponent() =>
        _component ??= GetComponent<T>()
                       ?? throw new DataException(string.Format(MissingComponentMessage, typeof(T).Name, Name));
}
