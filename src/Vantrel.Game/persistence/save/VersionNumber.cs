/*
 * Holds a version as three numbers and two optional texts, and turns them into one string on
 * demand. Every property setter goes through Change, which stores the value and marks the cached
 * text stale; fullVersionString, also behind ToString, rebuilds it through CreateVersionString
 * only when stale. The stale mark starts out true, so the first read builds the text.
 */
using System.Globalization;
using System.Text;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>A semantic version whose text decides whether a saved file belongs to this build.</summary>
public sealed class VersionNumber
{
    [Saved] private int _major;
    [Saved] private int _minor;
    [Saved] private int _patch;
    [Saved] private string _preReleaseVersion = string.Empty;
    [Saved] private string _buildMetadata = string.Empty;
    [Saved] private bool _isDirty = true;
    [Saved] private string _versionStringCache = string.Empty;

    public VersionNumber()
    {
    }

    public int major
    {
        get => _major;
        set => Change(ref _major, value);
    }

    public int minor
    {
        get => _minor;
        set => Change(ref _minor, value);
    }

    public int patch
    {
        get => _patch;
        set => Change(ref _patch, value);
    }

    public string preReleaseVersion
    {
        get => _preReleaseVersion;
        set => Change(ref _preReleaseVersion, value ?? string.Empty);
    }

    public string buildMetadata
    {
        get => _buildMetadata;
        set => Change(ref _buildMetadata, value ?? string.Empty);
    }

    public string fullVersionString
    {
        get
        {
            if (_isDirty)
            {
                _versionStringCache = CreateVersionString(_major, _minor, _patch, _preReleaseVersion, _buildMetadata);
                _isDirty = false;
            }
            return _versionStringCache;
        }
    }

    /// <summary>
    /// Joins the parts culture-independently and leaves out an empty or null part together with its
    /// sign: 1, 2, 3, "beta", "45" give "1.2.3-beta+45", and without the two texts "1.2.3".
    /// </summary>
    public static string CreateVersionString(int major, int minor, int patch, string? identifier, string? buildMetadata)
    {
        var text = new StringBuilder();
        text.Append(major.ToString(CultureInfo.InvariantCulture)).Append('.')
            .Append(minor.ToString(CultureInfo.InvariantCulture)).Append('.')
            .Append(patch.ToString(CultureInfo.InvariantCulture));
        if (!string.IsNullOrEmpty(identifier))
        {
            text.Append('-').Append(identifier);
        }
        if (!string.IsNullOrEmpty(buildMetadata))
        {
            text.Append('+').Append(buildMetadata);
        }
        return text.ToString();
    }

    public override string ToString() => fullVersionString;

    /// <summary>
    /// Fields must be changed through here: a direct write would leave _isDirty false and
    /// fullVersionString would go on returning the old text.
    /// </summary>
    private void Change<T>(ref T field, T value)
    {
        field = value;
        _isDirty = true;
    }
}
