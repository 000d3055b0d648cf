namespace Vorlen.Logic.Repositories.Content;

/// <summary>
/// The first record of each key in a content list, found in one step. A key that repeats keeps
/// the record that comes first in the list, as a front-to-back search would find it. Records
/// appended to the list after the index was built are taken in at the next lookup, so a repository
/// over the live list sees content added later; one over a copy sees what the copy holds.
/// </summary>
public sealed class ContentIndex<TKey, T>
    where TKey : notnull
    where T : class
{
    private readonly IReadOnlyList<T> _records;
    private readonly Func<T, TKey?> _keyOf;
    private readonly Dictionary<TKey, T> _first = new();
    private T? _firstWithoutKey;
    private int _indexed;

    public ContentIndex(IReadOnlyList<T> records, Func<T, TKey?> keyOf)
    {
        _records = records;
        _keyOf = keyOf;
        TakeIn();
    }

    /// <summary>The first record whose key is <paramref name="key"/> (a missing key matches a record without one), or null.</summary>
    public T? Find(TKey? key)
    {
        if (_records.Count != _indexed)
            TakeIn();
        return key is null ? _firstWithoutKey : _first.GetValueOrDefault(key);
    }

    private void TakeIn()
    {
        if (_records.Count < _indexed)
        {
            _first.Clear();
            _firstWithoutKey = null;
            _indexed = 0;
        }

        for (; _indexed < _records.Count; _indexed++)
        {
            var record = _records[_indexed];
            if (record is null)
                continue;
            var key = _keyOf(record);
            if (key is null)
                _firstWithoutKey ??= record;
            else
                _first.TryAdd(key, record);
        }
    }
}
