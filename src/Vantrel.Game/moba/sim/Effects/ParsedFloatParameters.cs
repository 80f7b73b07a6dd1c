using System.Globalization;

namespace VantrelGame;

/// <summary>
/// A skill effect's parameters read as numbers, parsed once for one parameter list: the restraint rows are read
/// on every poke of a match. A parameter replaced since is parsed afresh, and one that does not parse is not kept,
/// so each read of it fails as before.
/// </summary>
internal sealed class ParsedFloatParameters
{
    private readonly List<string> _source;
    private readonly string[] _texts;
    private readonly float[] _values;
    private readonly bool[] _parsed;

    public ParsedFloatParameters(List<string> source)
    {
        _source = source;
        _texts = source.ToArray();
        _values = new float[_texts.Length];
        _parsed = new bool[_texts.Length];
        for (var i = 0; i < _texts.Length; i++)
        {
            _parsed[i] = float.TryParse(_texts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out _values[i]);
        }
    }

    /// <summary>True when the list is the one parsed and has not changed length since.</summary>
    public bool Describes(List<string> list) => ReferenceEquals(list, _source) && list.Count == _texts.Length;

    public bool TryGet(int index, out float value)
    {
        if ((uint)index < (uint)_texts.Length && _parsed[index] && ReferenceEquals(_source[index], _texts[index]))
        {
            value = _values[index];
            return true;
        }
        value = 0f;
        return false;
    }
}
