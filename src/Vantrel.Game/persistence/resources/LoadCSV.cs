using System.Globalization;
using System.Reflection;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// Reads a comma-separated text table of the resource folder into records whose public fields are named by
/// the header line. No quoting exists; lines of another width than the header are skipped.
/// </summary>
public static class LoadCSV
{
    public static List<T>? LoadCSVData<T>(string filename) where T : new()
    {
        var asset = World.Current.Resources.Load<TextAsset>(filename);
        return asset == null ? null : Parse<T>(asset.Text, filename);
    }

    /// <summary>Header names are trimmed like cells, so a table with CR LF line ends fills its last column too.</summary>
    public static List<T> Parse<T>(string text, string filename) where T : new()
    {
        var lines = text.Split('\n');
        var columns = lines[0].Split(',').Select(name => name.Trim()).ToArray();
        var fields = columns.Select(name => typeof(T).GetField(name, BindingFlags.Public | BindingFlags.Instance)).ToArray();
        var records = new List<T>();
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length != columns.Length)
            {
                continue;
            }
            object record = new T();
            for (var i = 0; i < cells.Length; i++)
            {
                var cell = cells[i].Trim();
                if (cell.Length > 0 && fields[i] is { } field)
                {
                    field.SetValue(record, Convert(cell, field, filename));
                }
            }
            records.Add((T)record);
        }
        return records;
    }

    /// <summary>Numbers are read in the invariant culture, so a table reads the same on every machine.</summary>
    private static object? Convert(string cell, FieldInfo field, string filename)
    {
        var type = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
        try
        {
            if (type.IsEnum)
            {
                return Enum.Parse(type, cell, ignoreCase: false);
            }
            return System.Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            EngineLog.Info("Eroo!!!!!!!!!!" + filename + e.Message);
            EngineLog.Info(field.Name);
            EngineLog.Error(cell);
            return field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null;
        }
    }
}
