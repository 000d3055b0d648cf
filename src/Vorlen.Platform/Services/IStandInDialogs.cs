namespace Vorlen.Platform.Services;

/// <summary>
/// Modal dialogs that stand in for what the platform would show itself (the store's purchase
/// sheet, an advert) where this machine has no such thing. The player (or a script) picks one
/// of the answers; Escape picks the last one, which is therefore the one that backs out.
/// </summary>
public interface IStandInDialogs
{
    /// <summary>
    /// Shows a dialog over everything; while it is open nothing below it takes the pointer. A
    /// dialog shown while another is open waits for it. <paramref name="answered"/> gets the
    /// chosen answer, once, on the main thread.
    /// </summary>
    void Show(string title, string body, IReadOnlyList<string> answers, Action<string> answered);
}
