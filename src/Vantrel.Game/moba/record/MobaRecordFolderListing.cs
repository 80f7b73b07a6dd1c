namespace VantrelGame;

/// <summary>
/// The record file names of the record folder as the last pruning left them, with the folder's change time just
/// after. Listing the folder after every played game cost as much as writing the record; a pruning trusts this
/// listing only while the folder's change time is still the one it saw, so a file another program added or removed
/// makes it list the folder again.
/// </summary>
internal sealed class MobaRecordFolderListing
{
    private string _folder = "";
    private DateTime _changed;
    private List<string>? _names;

    /// <summary>The record file names, oldest first; asked before the new record is written.</summary>
    public List<string> Before(string folder)
    {
        if (_names == null || _folder != folder || Directory.GetLastWriteTimeUtc(folder) != _changed)
        {
            _folder = folder;
            _names = List(folder);
        }
        return _names;
    }

    /// <summary>
    /// Adds the name just written, deletes the oldest files beyond the limit and keeps what is left; without a name
    /// (a file written elsewhere) the next pruning lists the folder again.
    /// </summary>
    public void Prune(List<string> names, string? written, int limit)
    {
        _names = null;
        if (written != null)
        {
            var at = names.BinarySearch(written, StringComparer.Ordinal);
            if (at < 0)
            {
                names.Insert(~at, written);
            }
        }
        var excess = names.Count - limit;
        for (var i = 0; i < excess; i++)
        {
            File.Delete(Path.Combine(_folder, names[i]));
        }
        if (excess > 0)
        {
            names.RemoveRange(0, excess);
        }
        _changed = Directory.GetLastWriteTimeUtc(_folder);
        _names = written != null ? names : null;
    }

    private static List<string> List(string folder)
    {
        var names = new List<string>();
        foreach (var path in Directory.EnumerateFiles(folder, "*" + MobaGameRecord._fileExtensionWithDot))
        {
            if (path.EndsWith(MobaGameRecord._fileExtensionWithDot, StringComparison.Ordinal))
            {
                names.Add(Path.GetFileName(path));
            }
        }
        names.Sort(StringComparer.Ordinal);
        return names;
    }
}
